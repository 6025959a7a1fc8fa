using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Model.Ships;

/// <summary>The record of a vessel: what the backend keeps of it, and the values that a battle reads from it.</summary>
public partial class ShipData : CharacterBase
{
    public const string CharacterTypePrefix = "Ship_";

    private const string EquipedModsKey = "EquipedMods";

    private static readonly object s_UnlockLock = new();

    /// <summary>Held while the ship is being unlocked.</summary>
    public readonly HashLock<object> m_Modify = new(strict: true);

    public ShipData() => m_Modify.Released += () => EVENT_Modified?.Invoke();

    /// <summary>Raised at the end of an unlock, whatever its outcome.</summary>
    public event Action? EVENT_Modified;

    /// <summary>A dragon has none.</summary>
    public ShipSettingData? Setting { get; private set; }

    /// <summary>Whether the backend holds the ship.</summary>
    public bool IsUnlocked { get; private set; }

    public override string CharacterType => $"{CharacterTypePrefix}{GetShipId()}";

    public int UnlockGems => Row.Unlock_Gems;

    public int Tier => Row.Tier;

    /// <inheritdoc cref="ShipSettingData.Thumbnail"/>
    public string Thumbnail => Row.Thumbnail;

    public int BagAmount => Row.Bag_Amount;

    public int MaxWeapon => Row.Gun_Slots;

    private ShipSettingData Row => Setting ?? throw new NullReferenceException($"{this} has no ship setting.");

    public static ShipData Create(int shipId) => Create(RowOf(shipId), []);

    public static ShipData CreateEmpty() => Create(ShipSetting.Empty, []);

    /// <summary>A ship that needs no backend: it brings its own mods and general upgrades.</summary>
    public static ShipData CreateForTest(
        ShipSettingData shipSetting, IEnumerable<ModData> equipedMods, GeneralUpgrade? generalUpgrade)
    {
        var ship = Create(shipSetting, equipedMods);
        ship.m_GeneralUpgrade = generalUpgrade;
        return ship;
    }

    public virtual int GetShipId() => Setting?.Ship_Id ?? 0;

    public Vector2 GetWeaponUIPosition(int index) => Row.Weapon_UI_Positions[index];

    public void Set(ShipSettingData? shipSetting, IEnumerable<ModData> equipedMods)
    {
        Setting = shipSetting;
        InitModSlots();
        InitMods(equipedMods);
        RebuildModStats();
    }

    /// <summary>Takes the mods from the backend's inventory, by their instance ids.</summary>
    public void Set(ShipSettingData? shipSetting, IEnumerable<string> equipedMods)
    {
        Setting = shipSetting;
        InitModSlots();
        InitMods(equipedMods);
        RebuildModStats();
    }

    /// <summary>
    /// Creates the ship on the backend and pays for it. A ship that can't be paid for is deleted again, here or, after a
    /// kill, at the next login.
    /// </summary>
    public async Task<bool> UnlockAsync()
    {
        if (IsBusy("unlock"))
            return false;

        using var held = m_Modify.AquireLock(s_UnlockLock);
        return await PlayFabManager.Required.ChangeAsync(DescribeUnlock, BuyAsync);
    }

    /// <summary>A ship whose stored form lacks its list of mods, as when it was cut off between its grant and its data.</summary>
    /// <returns>The stored form with an empty list in place of the missing one; null when nothing is missing.</returns>
    public static Dictionary<string, string>? Mended(IReadOnlyDictionary<string, string> stored) =>
        stored.ContainsKey(EquipedModsKey)
            ? null
            : new(stored) { [EquipedModsKey] = ToString<List<string>>([]) };

    public override Dictionary<string, string> GetCustomData() => new() { [EquipedModsKey] = ToString(_equipedMods) };

    public override string ToString() => $"{{Ship {GetShipId()} [{string.Join(", ", _equipedMods)}]}}";

    protected override void UpdateCustomCharacterData(
        RetrievedCharacterData characterData, IReadOnlyDictionary<string, string>? customData)
    {
        ParseValue(RetrievedCharacterType.Replace(CharacterTypePrefix, ""), out int shipId);
        var row = RowOf(shipId);
        var modIds = SavedJson.Require<string[]>(Required(customData)[EquipedModsKey]);
        IsUnlocked = true;
        Set(row, modIds);
    }

    /// <summary>Once the gems are paid, the ship is bought; until then, a ship already granted is taken back.</summary>
    private OwnedChange DescribeUnlock()
    {
        var payment = BalanceStep.Paying(new(eCurrency.Gem, UnlockGems));
        return OwnedChange.Of($"the unlock of {this}", payment, new ShipOwnedStep(GetShipId()), payment);
    }

    private async Task<bool> BuyAsync()
    {
        if (!await CreateAsync())
            return false;

        if (await PlayFabManager.Required.SubtractCurrencyAsync(eCurrency.Gem, UnlockGems))
            return true;

        IsUnlocked = false;
        if (!await DeleteAsync())
            Log.Error($"Fail to delete unpaid Ship {this}");
        return false;
    }

    private static ShipData Create(ShipSettingData row, IEnumerable<ModData> mods)
    {
        var ship = new ShipData();
        ship.Set(row, mods);
        return ship;
    }

    private static ShipSettingData RowOf(int shipId) => ShipSetting.Instance.Data.ElementAtOrDefault(shipId - 1)
        ?? throw new ArgumentOutOfRangeException(paramName: null, $"Ship id out of range: {shipId}");

    private bool IsBusy(string change)
    {
        if (m_Modify.IsLocked)
            Log.Error($"Fail to {change} Ship {this} being locked, {m_Modify.ToString(detail: true)}");
        return m_Modify.IsLocked;
    }
}
