namespace Skycoil.Game.Battle.Effects;

/// <summary>Gives a still object the trails and the dust that it would have in flight along its forward axis.</summary>
public sealed class FakeMovingVfxWhenEnabled : Component
{
    /// <summary>World units per second. A speed is drawn in each frame, which makes the trails flicker.</summary>
    public FloatRange SpeedRange = new(4f, 6f);

    /// <summary>A factor on the trails' widths.</summary>
    public float TrailSize = 1f;

    public List<TrailRenderer> TrailRenderers = [];
    public List<ParticleSystem> DustParticles = [];

    /// <summary>A particle system that streams backward. Each of its particles sheds one of the dust systems.</summary>
    public Template? FakeDustEmitterTemplate;

    private (TrailRenderer Trail, LineRenderer Line, float Width)[]? _fakeTrails;
    private ParticleSystem[]? _fakeDustEmitters;

    public void FindTrails() => TrailRenderers = SceneObject.GetAllInChildren<TrailRenderer>(includeInactive: true);

    protected override void OnEnabled()
    {
        _fakeTrails ??= [.. TrailRenderers.Select(trail => (trail, LineLike(trail), trail.Width))];
        _fakeDustEmitters ??= FakeDustEmitterTemplate is { } template
            ? [.. DustParticles.Select(dust => EmitterFor(dust, template))]
            : [];
        Show(true);
        Stream(SpeedRange.Min);
    }

    protected override void OnDisabled() => Show(false);

    protected override void OnFrame() => Stream(SpeedRange.Draw());

    private static LineRenderer LineLike(TrailRenderer trail) => trail.SceneObject.Add(new LineRenderer
    {
        PointCount = 2,
        Sprite = trail.Sprite,
        Colors = trail.Colors,
        EndWidthShare = trail.EndWidthShare,
        Material = trail.Material,
        SortingOrder = trail.SortingOrder,
    });

    private static ParticleSystem EmitterFor(ParticleSystem dust, Template template)
    {
        var emitter = template.Copy(dust.Transform.Position, dust.Transform.Rotation, dust.Transform.Parent)
            .Require<ParticleSystem>();
        emitter.Settings.Rate = dust.Settings.RatePerDistance;
        emitter.SceneObject.Layer = dust.SceneObject.Layer;
        emitter.AddSubEmitter(emitter.SceneObject.Child(dust.SceneObject.Name).Add(dust.Duplicate()));
        return emitter;
    }

    private void Show(bool shown)
    {
        foreach (var (_, line, _) in _fakeTrails!)
            line.Enabled = shown;
        foreach (var emitter in _fakeDustEmitters!)
            emitter.SceneObject.Active = shown;
    }

    private void Stream(float speed)
    {
        foreach (var (trail, line, width) in _fakeTrails!)
        {
            line.Width = width * TrailSize;
            line.Points[0] = line.Transform.Position;
            line.Points[1] = line.Transform.Position - Transform.Forward * (trail.Seconds * speed);
        }

        foreach (var emitter in _fakeDustEmitters!)
            emitter.Settings.Speed = speed;
    }
}
