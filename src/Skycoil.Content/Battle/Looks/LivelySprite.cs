namespace Skycoil.Content.Battle.Looks;

/// <summary>
/// A picture that pops in, spins, throbs, bobs or shines. All of it follows from its age when it is drawn, so thousands
/// cost no frame step.
/// </summary>
public sealed class LivelySprite(string picture) : Renderer
{
    private const float PopSeconds = 0.14f;
    private const float ThinnestEdge = 0.25f;
    private const float GlintsPerSecond = 0.8f;
    private const float GlintShare = 0.3f;

    /// <summary>Spreads the phases of objects with consecutive ids evenly.</summary>
    private const float GoldenShare = 0.618034f;

    /// <summary>Points where the object's forward axis does. When clear, it stands upright on the screen.</summary>
    public bool FacesForward;

    /// <summary>The size that it starts at. One that starts larger starts white too, like a muzzle's flash.</summary>
    public float PopFrom = 1f;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>Half turns per second about its upright axis, like a tossed coin.</summary>
    public float Flips;

    /// <summary>The share by which it grows and shrinks with each beat.</summary>
    public float Throb;

    /// <summary>World units by which it rises and sinks with each beat.</summary>
    public float Bob;

    public float BeatsPerSecond = 1.5f;

    /// <summary>The colour of a glow behind it. With one, it also glints now and then.</summary>
    public Color? Shine;

    private readonly Sprite _sprite = Sprites.Get(picture);
    private readonly Sprite _glow = Sprites.Get("battle/glow");
    private readonly Sprite _glint = Sprites.Get("battle/spark");
    private double _shownAt;
    private float _phase;

    public Sprite Picture => _sprite;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _shownAt = Time.Now;

        // Kept rather than read from the object in every drawing, which for thousands of shots is a visit each.
        _phase = SceneObject.Id * GoldenShare % 1f;
    }

    protected override bool DrawsApart => true;

    protected override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var position, out var rotation);
        var age = (float)(Time.Now - _shownAt);
        var beat = MathF.Sin((age * BeatsPerSecond + _phase) * MathF.Tau);
        var popping = 1f - Scalar.Clamp01(age / PopSeconds);
        var swell = float.Lerp(1f, PopFrom, popping) * (1f + Throb * beat);
        var size = _sprite.WorldSize * (Transform.WorldScale.X * swell);
        var top = FacesForward ? rotation * Vector3.Forward : Vector3.Up;
        position.Y += Bob * beat;

        if (Shine is { } shine)
            list.AddGlow(_glow, position, size.Y * 2.1f, shine.WithAlpha(shine.A * (0.85f + 0.15f * beat)));

        var face = Flips == 0 ? 1f : MathF.Abs(MathF.Cos((age * Flips + _phase) * MathF.PI));
        var width = float.Lerp(ThinnestEdge, 1f, face);
        list.Material.Flash = PopFrom > 1f ? popping : 0f;
        list.AddFacing(_sprite, position, top.Turned(Spin * age), size with { X = size.X * width }, Color.White);

        var glinting = (age * GlintsPerSecond + _phase) % 1f / GlintShare;
        if (Shine is null || glinting >= 1f)
            return;

        list.AddGlow(_glint, position + (size * 0.25f).WithZ(), size.Y * MathF.Sin(glinting * MathF.PI), Color.White);
    }
}
