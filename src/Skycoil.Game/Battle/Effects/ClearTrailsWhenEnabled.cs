namespace Skycoil.Game.Battle.Effects;

/// <summary>Keeps a pooled object from drawing a streak from where it was last used.</summary>
public sealed class ClearTrailsWhenEnabled : Component
{
    public List<TrailRenderer> TrailRenderers = [];

    public void FindTrails() => TrailRenderers = SceneObject.GetAllInChildren<TrailRenderer>(includeInactive: true);

    protected override void OnEnabled()
    {
        foreach (var trail in TrailRenderers)
            trail.Clear();
    }
}
