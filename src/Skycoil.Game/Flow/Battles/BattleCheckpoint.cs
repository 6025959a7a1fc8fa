using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Flow.Battles;

/// <summary>What the save holds of a battle in progress: enough to fly the current wave again from its start.</summary>
public static class BattleCheckpoint
{
    public const string WaveKey = "BattleWave";
    public const string DragonKey = "BattleWaveStartDragon";
    public const string CoinsKey = "BattleStashCoins";
    public const string GemsKey = "BattleStashGems";
    public const string ScoreKey = "BattleStashScore";
    public const string GemDropWaveKey = "BattleGemDropWave";
    public const string GemDropKey = "BattleGemDrop";

    private static readonly string[] Keys =
        [DragonKey, WaveKey, CoinsKey, GemsKey, ScoreKey, GemDropWaveKey, GemDropKey];

    public static bool Exists => Settings.HasKey(WaveKey) && Settings.HasKey(DragonKey);

    public static int Wave
    {
        get => Settings.GetInt(WaveKey);
        set => Settings.SetInt(WaveKey, value);
    }

    public static string DragonText => Settings.GetString(DragonKey);

    public static void Write(int wave, string dragonText, Stash? stash)
    {
        Settings.SetString(DragonKey, dragonText);
        Wave = wave;
        Settings.SetInt(CoinsKey, stash?.SecuredCoins ?? 0);
        Settings.SetInt(GemsKey, stash?.SecuredGems ?? 0);
        Settings.SetInt(ScoreKey, stash?.Score ?? 0);
    }

    /// <summary>That of a battle which has yet to begin.</summary>
    public static void WriteOpening(string dragonText)
    {
        Settings.SetString(DragonKey, dragonText);
        Wave = 1;
        Settings.SetInt(CoinsKey, 0);
        Settings.SetInt(ScoreKey, 0);
    }

    public static void Refill(Stash stash)
    {
        stash.AddSecuredCoins(Settings.GetInt(CoinsKey));
        stash.AddSecuredGems(Settings.GetInt(GemsKey));
        stash.AddScore(Settings.GetInt(ScoreKey));
    }

    public static void Delete() => Array.ForEach(Keys, Settings.Delete);

    /// <summary>Drops a battle that can't be resumed, and the dragon that grew in it.</summary>
    public static void Discard()
    {
        Delete();
        ResetCurrentDragon();
    }

    /// <summary>Has the next battle start with the equipped head and augments alone.</summary>
    /// <returns>That dragon's text.</returns>
    public static string ResetCurrentDragon()
    {
        var text = DragonSerializer.FromStringResetDragon(Settings.GetString(DragonEquipedRecord.EquipedDragonKey));
        Settings.SetString(DragonShipData.CurrentDragonKey, text);
        return text;
    }
}
