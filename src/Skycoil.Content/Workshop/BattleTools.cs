/*
 * Builds the tab that starts fights and ends them. The tutorial and the next stage start through
 * AfterClearing, while the kill and clear buttons act at once on what is there. The controls from
 * DebugTools are added at the end of the same tab.
 */
using Skycoil.Content.Battle.Stages;
using static Skycoil.Content.Theme.Widgets;
using static Skycoil.Content.Workshop.ToolTab;

namespace Skycoil.Content.Workshop;

/// <summary>The workshop's controls for what the dragon flies against.</summary>
internal static class BattleTools
{
    private const string TutorialMapName = "World01_Zone01_Stage01";

    public static ToolTab Battle(Workbench bench) => new(Term("Workshop/Battle"),
    [
        Tool(Term("Workshop/Range"), bench.OpenRange),
        Tool(Term("Workshop/Tutorial"), () => bench.AfterClearing(() => StartTutorial(bench))),
        Tool(Term("Workshop/NextStage"), () => bench.AfterClearing(bench.Game.StartNextStage)),
        Tool(Term("Workshop/KillEnemies"), bench.Game.KillAllEnemy),
        Tool(Term("Workshop/KillPlayer"), bench.Game.KillAllPlayer),
        Tool(Term("Workshop/ClearShots"), bench.ClearShots),
        .. DebugTools.Controls(bench),
    ]);

    private static void StartTutorial(Workbench bench)
    {
        // The map is set before the start, so the tutorial begins on it and not on the map of the
        // last fight.
        bench.Runner.SetMap(Campaign.Loaded[TutorialMapName]);
        bench.Game.StartTutorial(DragonEquipedRecord.DefaultEquipedDragon);
    }
}
