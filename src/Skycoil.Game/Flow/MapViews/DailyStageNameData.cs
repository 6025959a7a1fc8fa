/*
 * Names a daily stage; a null Name makes MapSubViewMain fall back to "Dimension-".
 */
namespace Skycoil.Game.Flow.MapViews;

public sealed record DailyStageNameData(string? Name, int World, int Zone, int Stage);
