using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>Where a stage lies and how long it is.</summary>
public sealed class StagePreview : MapSubView
{
    public required Image View;
    public required Label Place;
    public required Label Waves;

    /// <summary>Shown for a stage with a boss.</summary>
    public required SceneObject Boss;

    protected override void InternalUpdateView()
    {
        var isDaily = data.Alt > 0;
        View.Sprite = Sprites.Get(isDaily ? "map/daily" : $"map/world-{data.World}");
        Place.Text = isDaily ? "Stage/Daily".Localize() : WorldMap.Loaded.ZoneName(data.World, data.Zone);
        Waves.Localize("Stage/Waves", ("count", data.WaveSettings.Length));
        Boss.Active = data.Boss_WaveNumber_Array.Length > 0;
    }
}
