/*
 * Keeps a battle's winnings in two tiers, the current wave's and the secured ones. UseWaveCoins
 * decides which tier AddCoins and AddGems fill, whereas chests and mods enter through the wave's
 * lists in either mode. StashAway moves the wave's tier into the secured one and notes the amounts
 * in the LastWave values; Clear empties both. Totals stored through Store announce themselves, but
 * the counts derived from lists need their events raised by hand after a change.
 */
namespace Skycoil.Game.Battle.Rewards;

/// <summary>What the player has won so far in a battle. What is secured survives a lost wave.</summary>
public sealed class Stash : Component
{
    /// <summary>Holds coins and gems as the wave's until it is completed; otherwise they are secured at once.</summary>
    public bool UseWaveCoins;

    public event Action<int>? ScoreChanged;

    public event Action<int>? WaveCoinsChanged;

    public event Action<int>? SecuredCoinsChanged;

    public event Action<int>? WaveGemsChanged;

    public event Action<int>? SecuredGemsChanged;

    public event Action<int>? WaveChestCountChanged;

    public event Action<int>? ChestCountChanged;

    public event Action<int>? WaveModCountChanged;

    public event Action<int>? ModCountChanged;

    public event Action<int>? FreeChestKeysChanged;

    public static Stash? Instance { get; private set; }

    public int Score { get; set => Store(out field, value, ScoreChanged); }

    public int SecuredCoins { get; set => Store(out field, value, SecuredCoinsChanged); }

    public int WaveCoins { get; set => Store(out field, value, WaveCoinsChanged); }

    public int SecuredGems { get; set => Store(out field, value, SecuredGemsChanged); }

    public int WaveGems { get; set => Store(out field, value, WaveGemsChanged); }

    public int FreeChestKeys { get; set => Store(out field, value, FreeChestKeysChanged); }

    /// <summary>
    /// Unlike the totals above, this raises no event when it changes.
    /// </summary>
    public int Tickets { get; set; }

    /// <summary>
    /// StashAway writes this only while UseWaveCoins is on; otherwise it keeps its earlier value.
    /// </summary>
    public int LastWaveCoins { get; set; }

    public int LastWaveGems { get; set; }

    public int LastWaveChestCount { get; set; }

    public int LastWaveModCount { get; set; }

    public List<ChestData> WaveChestRewards { get; set; } = [];

    public List<ChestData> ChestRewards { get; set; } = [];

    public List<ModData> WaveModRewards { get; set; } = [];

    public List<ModData> ModRewards { get; set; } = [];

    public int WaveChestCount => WaveChestRewards.Count;

    public int ChestCount => ChestRewards.Count;

    public int WaveModCount => WaveModRewards.Count;

    public int ModCount => ModRewards.Count;

    public void AddScore(int amount) => Score = Saturating.Add(Score, amount);

    public void AddCoins(int amount)
    {
        if (UseWaveCoins)
            WaveCoins = Saturating.Add(WaveCoins, amount);
        else
            SecuredCoins = Saturating.Add(SecuredCoins, amount);
    }

    /// <summary>
    /// Bypasses the wave's tier even when UseWaveCoins is on, so these coins don't wait for
    /// StashAway.
    /// </summary>
    public void AddSecuredCoins(int amount) => SecuredCoins = Saturating.Add(SecuredCoins, amount);

    public void AddGems(int amount)
    {
        if (UseWaveCoins)
            WaveGems = Saturating.Add(WaveGems, amount);
        else
            SecuredGems = Saturating.Add(SecuredGems, amount);
    }

    public void AddSecuredGems(int amount) => SecuredGems = Saturating.Add(SecuredGems, amount);

    /// <summary>
    /// Replaces the number of tickets, where the Add methods raise their totals.
    /// </summary>
    public void SetTickets(int amount) => Tickets = amount;

    public void AddFreeChestKeys(int amount) => FreeChestKeys = Saturating.Add(FreeChestKeys, amount);

    public void AddChest(ChestData chest)
    {
        WaveChestRewards.Add(chest);
        // Raised after the add, so that listeners get the count with the new chest in it.
        WaveChestCountChanged?.Invoke(WaveChestCount);
    }

    public void AddMod(ModData mod)
    {
        WaveModRewards.Add(mod);
        WaveModCountChanged?.Invoke(WaveModCount);
    }

    /// <summary>Secures the wave's loot.</summary>
    public void StashAway()
    {
        if (UseWaveCoins)
        {
            LastWaveCoins = WaveCoins;
            // With 30 wave coins and 100 secured, this gives 130 and the next line sets the wave's
            // to 0. Listeners to SecuredCoinsChanged run in between and still see the 30 in
            // WaveCoins.
            SecuredCoins = Saturating.Add(SecuredCoins, WaveCoins);
            WaveCoins = 0;
            LastWaveGems = WaveGems;
            SecuredGems = Saturating.Add(SecuredGems, WaveGems);
            WaveGems = 0;
        }

        // The count is read from the list itself, so it has to be noted before the list is
        // cleared.
        LastWaveChestCount = WaveChestCount;
        // Copies the entries over, so clearing the wave's list afterwards leaves the secured one
        // intact.
        ChestRewards.AddRange(WaveChestRewards);
        WaveChestRewards.Clear();
        LastWaveModCount = WaveModCount;
        ModRewards.AddRange(WaveModRewards);
        WaveModRewards.Clear();

        // The events wait until chests and mods have both moved, so that a listener to one finds
        // the other up to date too.
        WaveChestCountChanged?.Invoke(WaveChestCount);
        ChestCountChanged?.Invoke(ChestCount);
        WaveModCountChanged?.Invoke(WaveModCount);
        ModCountChanged?.Invoke(ModCount);
    }

    public void Clear()
    {
        // Each of these setters raises its event at once, so its listeners run while the chest and
        // mod lists are still filled.
        Score = 0;
        SecuredCoins = 0;
        LastWaveCoins = 0;
        WaveCoins = 0;
        SecuredGems = 0;
        LastWaveGems = 0;
        WaveGems = 0;
        Tickets = 0;
        FreeChestKeys = 0;

        LastWaveChestCount = 0;
        WaveChestRewards.Clear();
        ChestRewards.Clear();
        LastWaveModCount = 0;
        WaveModRewards.Clear();
        ModRewards.Clear();

        ChestCountChanged?.Invoke(ChestCount);
        ModCountChanged?.Invoke(ModCount);
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Writes the backing field before raising the event, so a listener that reads the property
    /// gets the new value. The event comes even when the value is unchanged, as when 0 is set over
    /// 0.
    /// </summary>
    private static void Store(out int total, int value, Action<int>? changed)
    {
        total = value;
        changed?.Invoke(value);
    }
}
