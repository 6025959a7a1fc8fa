using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Model.Chests;

// A chest is rolled anew whenever it is asked: a change to the order of these draws changes what players' chests hold.
public sealed partial class ChestData
{
    public const int RarityCount = 4;
    public const int WavesPerDropRow = 10;
    public const int MaxModStar = 6;
    public const int MaxModLevel = 10;

    /// <summary>Each slot that holds no mod holds a roll of coins.</summary>
    private const int RewardSlots = 4;

    private const float SingleModChance = 0.25f;

    /// <summary>Draws the rarity of a chest that drops in the wave.</summary>
    public static ChestRarity GetRarity(int waveNumber)
    {
        var rows = ChestDropChance.Instance.Data;
        var index = (waveNumber - 1) / WavesPerDropRow;
        var undefined = $"Drop chances not defined for wave {waveNumber}, index={index}";
        if (index < 0 || index >= rows.Length)
            throw new ArgumentOutOfRangeException(paramName: null, undefined);

        return (ChestRarity)DrawIndex(rows[index].DropChances, RarityCount, undefined);
    }

    /// <summary>Draws from the shared generator. The mods are not stored.</summary>
    public static ModData[] CreateRandomMods(ChestRarity rarity, int level, int modCount)
    {
        var rows = ChestReward.Instance.Data;
        var index = RewardRowIndex(rarity, level);
        var undefined = $"not defined for level {level} rarity {rarity}, index={index}";
        if (index < 0 || index >= rows.Length)
            throw new ArgumentOutOfRangeException(paramName: null, $"Chest rewards {undefined}");

        var mainStats = ModMainStat.Instance.Data.Where(stat => stat.IsUsed).Select(stat => stat.Type).ToList();
        if (mainStats.Count == 0)
            throw new InvalidOperationException("No valid stats available.");

        var row = rows[index];
        var mods = new ModData[modCount];
        for (var i = 0; i < modCount; i++)
        {
            mods[i] = ModData.Create(
                Utility.RandomElement(mainStats),
                RandomScope.FreshSeed(),
                (ModData.ModRarity)Draw(row.RarityDistributions, RarityCount, nameof(row.RarityDistributions)),
                star: 1 + Draw(row.StarDistributions, MaxModStar, nameof(row.StarDistributions)),
                level: 1 + Draw(row.LevelDistributions, MaxModLevel, nameof(row.LevelDistributions)));
        }

        return mods;

        int Draw(float[] weights, int limit, string name) =>
            DrawIndex(weights, limit, $"Chest rewards {name} {undefined}");
    }

    /// <summary>The same at every call. Leaves the shared generator as it was.</summary>
    public (ModData[] mods, CurrencyRecord currency) GetRewards()
    {
        using var scope = new RandomScope(Seed);
        var mods = CreateRandomMods(Rarity, Level, modCount: Rng.Value() < SingleModChance ? 1 : 2);

        var bestRoll = 1f + Parameter.Instance.Data.ChestRewardExtraCoinsInPercentage * 0.01f;
        var rolls = 0f;
        for (var slot = mods.Length; slot < RewardSlots; slot++)
            rolls += Rng.Range(1f, bestRoll);

        var coins = (int)(rolls * ChestReward.Instance.Data[RewardRowIndex(Rarity, Level)].Coins);
        return (mods, coins > 0 ? new(eCurrency.Coin, coins) : default);
    }

    /// <summary>Grants everything at once, and yields whether all of it arrived.</summary>
    public async Task<bool> RewardAsync(IEnumerable<ModData> mods, CurrencyRecord currency)
    {
        List<Task<bool>> grants = [.. mods.Select(mod => LogIfRefused(mod.CreateAsync(), mod))];
        if (currency.type != eCurrency.Invalid)
            grants.Add(LogIfRefused(PlayFabManager.Required.AddCurrencyAsync(currency), currency));
        return !(await Task.WhenAll(grants)).Contains(false);
    }

    /// <summary>What opening the chest changes. Once the chest is gone, the opening goes through.</summary>
    public OwnedChange DescribeOpening(CurrencyRecord? price)
    {
        var (mods, currency) = GetRewards();
        var gone = new ItemGoneStep(ItemInstanceId);
        return OwnedChange.Of(
            $"the opening of {this}",
            gone,
            price is { } paid ? BalanceStep.Paying(paid) : null,
            gone,
            ItemsGrantedStep.Of(mods),
            BalanceStep.Receiving(currency));
    }

    private static int RewardRowIndex(ChestRarity rarity, int level) => (int)rarity + RarityCount * (level - 1);

    private static int DrawIndex(float[]? weights, int limit, string whenUndefined) => weights is null or []
        ? throw new InvalidOperationException(whenUndefined)
        : Math.Min(Utility.GetIndexFromDistribution(weights), limit - 1);

    private async Task<bool> LogIfRefused(Task<bool> grant, object reward)
    {
        var granted = await grant;
        if (!granted)
            Log.Error($"Fail to grant {reward} from Chest {this}");
        return granted;
    }
}
