using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Model.Ships;

/// <summary>The upgrades that count for every ship of the account. A change is stored only by an update.</summary>
public sealed class GeneralUpgrade
{
    public const string UserDataKey = "GeneralUpgrade";

    /// <summary>Stands for having no record. It is shared, so it can't be changed: make a new record instead.</summary>
    public static readonly GeneralUpgrade Empty = new();

    public List<GeneralUpgradeData> Data = [];

    /// <summary>A private copy of the stored record, or <see cref="Empty"/>.</summary>
    public static GeneralUpgrade GetGeneralUpgrade() =>
        PlayFabManager.instance.IsAlive && PlayFabManager.instance.TryGetUserData(UserDataKey, out GeneralUpgrade? stored)
            ? stored
            : Empty;

    public bool TryGetData(GeneralUpgradeType type, [NotNullWhen(true)] out GeneralUpgradeData? data)
    {
        foreach (var entry in Data)
        {
            if (entry.Type == type)
            {
                data = entry;
                return true;
            }
        }

        data = null;
        return false;
    }

    public int GetLevel(GeneralUpgradeType type) => TryGetData(type, out var data) ? data.Level : 0;

    public float GetValue(GeneralUpgradeType type) =>
        GetLevel(type) is > 0 and var level ? Row(type).Values[level - 1] : 0f;

    /// <summary>Only below the highest level.</summary>
    public float GetNextValue(GeneralUpgradeType type) => this == Empty ? 0f : Row(type).Values[GetLevel(type)];

    public int GetMaxLevel(GeneralUpgradeType type) => this == Empty ? 0 : Row(type).Values.Length;

    /// <summary>Only below the highest level.</summary>
    public int GetUpgradeRequiredCoin(GeneralUpgradeType type) =>
        this == Empty ? 0 : Row(type).UpgradeRequiredCoins[GetLevel(type)];

    /// <summary>Each level takes up one ticket.</summary>
    public int GetTicketUsed() => Saturating.Sum(Data, entry => entry.Level);

    public void SetData(GeneralUpgradeType type, int level)
    {
        if (this == Empty)
            throw new InvalidOperationException("The shared empty general upgrade cannot be changed.");

        if (TryGetData(type, out var data))
            data.Level = level;
        else
            Data.Add(new() { Type = type, Level = level });
    }

    public void Clear() => Data.Clear();

    /// <summary><see cref="Empty"/> has nothing to store.</summary>
    public async Task<bool> UpdateAsync()
    {
        if (this == Empty)
            return true;

        PlayFabManager.Required.SetUserData(UserDataKey, this);
        return await PlayFabManager.Required.UpdateUserDataAsync();
    }

    public void Update() => UpdateAsync().Forget();

    private static GeneralUpgradeSettingData Row(GeneralUpgradeType type) => GeneralUpgradeSetting.Instance.Data[(int)type];
}
