using Skycoil.Game.Flow.Map;
using Skycoil.Game.Model.Stages;

namespace Skycoil.Playtesting;

/// <summary>Prepared saves of a returning player. Later entries replace earlier ones.</summary>
public static class Saves
{
    /// <summary>Few enough that the enemies stay a while, as they do for a player who is still growing.</summary>
    private const int FlyingBodies = 5;

    /// <summary>One who has lost the first stage, and so starts on the world map.</summary>
    public static PlaytestOptions OnMap(params (string Key, object Value)[] entries)
    {
        var save = new Dictionary<string, object?>
        {
            ["DragonCollection"] = "[1,2,3]",
            ["EquipedDragon"] = DragonEquipedRecord.DefaultEquipedDragon,
            ["CurrentDragon"] = "H/1/1/2",
            ["MapRecord"] = "1/1/1/0/1/0",
            ["BestMapRecord"] = "1/1/1/0/1/0",
            ["PlayingMapRecord"] = "1/1/1/0/1/0",
            ["eCurrency.Coin"] = 1000,
            ["eCurrency.Gem"] = 10,
            ["eCurrency.Energy"] = 50,
            ["VUJ_FLIGHT_COUNT"] = 1,
            ["QOZ_SESSION_COUNT"] = 1,
            ["QOZ_TUTORIAL_FUNNEL_STEPS"] = "[2,3,4]",
            ["PromotionPackagePopupShown"] = "once_wyrm",
        };
        foreach (var (key, value) in entries)
            save[key] = value;
        return new() { Save = save };
    }

    /// <summary>One who has won the first three stages, and needs no tutorial.</summary>
    public static PlaytestOptions Veteran(params (string Key, object Value)[] entries) => OnMap(
    [
        ("MapRecord", "1/1/3/0/5/2"),
        ("BestMapRecord", "1/1/3/0/5/2"),
        ("QOZ_TUTORIAL_FUNNEL_STEPS", "[1,2,3,4]"),
        .. entries,
    ]);

    /// <summary>One who quit in the first stage, with 40 coins and 3 gems collected.</summary>
    public static PlaytestOptions InBattle(
        int wave, string dragon = "H/1/1/2", params (string, object)[] entries) => OnMap(
    [
        ("BattleWave", wave),
        ("BattleWaveStartDragon", dragon),
        ("CurrentDragon", dragon),
        ("BattleStashCoins", 40),
        ("BattleStashGems", 3),
        ("BattleStashScore", 500),
        .. entries,
    ]);

    /// <summary>
    /// One who quit a battle of the stage at the start of the wave, and so is back in it as the game starts. A daily stage,
    /// whose <see cref="MapRecord.Alt"/> is not 0, is also today's, whatever the clock says.
    /// </summary>
    /// <param name="dragon">Null for <see cref="Flying"/> of the stage's world.</param>
    public static PlaytestOptions InStage(MapRecord stage, int wave = 1, string? dragon = null)
    {
        var playing = (stage with { Wave = 1, Stars = 0 }).ToString();
        var reached = (stage with { Alt = 0, Wave = 1, Stars = 0 }).ToString();
        (string, object)[] daily = stage.Alt == 0
            ? []
            : [(DragonMapRecord.DailyMapRecordKey, playing), (DailyMission.LastRefreshedKey, "9999-12-31T00:00:00")];
        return InBattle(
            wave,
            dragon ?? Flying(stage.World),
            [("PlayingMapRecord", playing), ("MapRecord", reached), ("BestMapRecord", reached), .. daily]);
    }

    /// <summary>A head for each world, and bodies of every kind and several levels.</summary>
    public static string Flying(int world) => $"H/{world}/1/2"
        + string.Concat(Enumerable.Range(0, FlyingBodies).Select(body => $",B/{body % 3 + 1}/{1 + body % 3}/2"));

    /// <summary>The text of a dragon whose bodies don't merge.</summary>
    public static string DragonOf(int bodies) =>
        "H/1/1/2" + string.Concat(Enumerable.Range(0, bodies).Select(body => $",B/{body % 3 + 1}/1/2"));
}
