using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Model.Chests;

/// <summary>An item that takes a while to unlock. What it holds is fixed by its seed from the moment it exists.</summary>
public sealed partial class ChestData : ItemBase
{
    public const string ClassName = "Chest";

    private const string ItemIdPrefix = "Chest_";
    private const string SeedKey = "Seed";
    private const string LevelKey = "Level";
    private const string CooldownKey = "Cooldown";
    private const string QueuedDateTimeKey = "QueuedDateTime";
    private const float SecondsPerMinute = 60f;
    private const float MinutesPerSkipStep = 15f;
    private const int GemsPerSkipStep = 2;

    private static readonly QueueLock s_QueueLock = new();
    private static readonly ReduceCooldownLock s_ReduceCooldownLock = new();
    private static readonly ConsumeLock s_ConsumeLock = new();

    /// <summary>Held for the length of each change; another change asked for meanwhile is refused.</summary>
    public readonly HashLock<object> m_Modify = new(strict: true);

    public ChestData() => m_Modify.Released += () => EVENT_Modified?.Invoke();

    /// <summary>Raised at the end of each change, whatever its outcome.</summary>
    public event Action? EVENT_Modified;

    public int Seed { get; private set; }

    public ChestRarity Rarity { get; private set; }

    public int Level { get; private set; }

    /// <summary>Seconds that unlocking takes.</summary>
    public float Cooldown { get; private set; }

    /// <summary>The server time from which the unlocking runs.</summary>
    public DateTime? QueuedDateTime { get; private set; }

    public override string ItemId => $"{ItemIdPrefix}{Rarity}";

    private static DateTime Now => PlayFabManager.Required.GetCurrentServerTime();

    public static ChestData Create(ChestRarity rarity, int level) => new()
    {
        Seed = RandomScope.FreshSeed(),
        Rarity = rarity,
        Level = level,
        Cooldown = ChestCooldown.Instance.Data[(int)rarity].Cooldown,
    };

    /// <summary>How many of the player's chests are unlocking right now.</summary>
    public static int GetQueueingChestCount() =>
        PlayFabManager.Required.GetItems<ChestData>().Count(chest => chest.GetTimeToUnlock() > 0f);

    /// <summary>Seconds left, or null for a chest that is not queued.</summary>
    public float? GetTimeToUnlock() => QueuedDateTime is { } queued
        ? Math.Clamp((float)(queued.AddSeconds(Cooldown) - Now).TotalSeconds, 0f, Cooldown)
        : null;

    /// <summary>
    /// When it opens, while it was queued at a moment ahead of the clock, as after the clock was set back: its time to
    /// unlock stands still at its whole cooldown until the clock has caught up. Null otherwise.
    /// </summary>
    public DateTime? OpensAhead() => QueuedDateTime is { } queued && queued > Now ? queued.AddSeconds(Cooldown) : null;

    public (ChestStatus Status, float? TimeToUnlock) GetStatus() => GetTimeToUnlock() switch
    {
        null => (ChestStatus.Pending, null),
        > 0f and var left => (ChestStatus.Cooldown, left),
        _ => (ChestStatus.Openable, 0f),
    };

    /// <summary>The price of opening it now: each quarter of an hour that has been begun counts.</summary>
    public int GetUnlockRequiredGems() =>
        GemsPerSkipStep * (int)MathF.Ceiling((GetTimeToUnlock() ?? Cooldown) / SecondsPerMinute / MinutesPerSkipStep);

    public async Task<bool> QueueAsync()
    {
        if (IsBusy("queue Chest"))
            return false;

        using var held = m_Modify.AquireLock(s_QueueLock);
        QueuedDateTime = Now;
        return await UpdateAsync();
    }

    /// <summary>Queues the chest first, if it isn't queued yet.</summary>
    public async Task<bool> ReduceCooldownAsync(int seconds)
    {
        if (IsBusy("reduce Chest cooldown"))
            return false;

        using var held = m_Modify.AquireLock(s_ReduceCooldownLock);
        QueuedDateTime = (QueuedDateTime ?? Now).AddSeconds(-seconds);
        return await UpdateAsync();
    }

    /// <summary>Opens the chest, whatever its status. A refused reward yields false, though the chest is gone.</summary>
    public override async Task<bool> ConsumeAsync(int count)
    {
        if (IsBusy("consume Chest"))
            return false;

        using var held = m_Modify.AquireLock(s_ConsumeLock);
        if (!await base.ConsumeAsync(count))
            return false;

        var (mods, currency) = GetRewards();
        Log.Info($"Opened {this}: currency={currency} mods=[{string.Join<ModData>(',', mods)}]");
        return await RewardAsync(mods, currency);
    }

    public override Dictionary<string, string> GetCustomData() => new()
    {
        [SeedKey] = ToString(Seed),
        [LevelKey] = ToString(Level),
        [CooldownKey] = ToString(Cooldown),
        [QueuedDateTimeKey] = ToString(QueuedDateTime),
    };

    public override void UpdateFromDataSource(RetrievedItemData itemData, IReadOnlyDictionary<string, string>? customData)
    {
        base.UpdateFromDataSource(itemData, customData);
        ParseEnumFromString(RetrievedItemId.Replace(ItemIdPrefix, ""), out ChestRarity rarity);
        if (!Enum.IsDefined(rarity))
            throw new InvalidOperationException($"Invalid chest rarity {RetrievedItemId}.");

        var stored = Required(customData);
        var seed = stored.TryGetValue(SeedKey, out var seedText) ? SavedJson.Read<int>(seedText) : RandomScope.FreshSeed();
        ParseValue(stored[LevelKey], out int level);
        ParseValue(stored[CooldownKey], out float cooldown);
        ParseValue(stored[QueuedDateTimeKey], out DateTime? queued);
        (Seed, Rarity, Level, Cooldown, QueuedDateTime) = (seed, rarity, level, cooldown, queued);
    }

    public override string ToString() => $"{{{Rarity} Chest Lv {Level}}}";

    private bool IsBusy(string change)
    {
        if (m_Modify.IsLocked)
            Log.Error($"Fail to {change} {this} being locked, {m_Modify.ToString(detail: true)}");
        return m_Modify.IsLocked;
    }

    private sealed class QueueLock;

    private sealed class ReduceCooldownLock;

    private sealed class ConsumeLock;
}
