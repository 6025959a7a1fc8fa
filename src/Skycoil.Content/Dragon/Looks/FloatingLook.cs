using Skycoil.Content.Battle.Looks;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>A body that waits to be caught: it rocks in a turning halo.</summary>
internal sealed class FloatingLook : Renderer
{
    private const float HaloDegreesPerSecond = 50f;
    private const float BeatsPerSecond = 1.1f;
    private const float RockDegrees = 10f;
    private const float Throb = 0.06f;
    private const float GlowWidth = 0.95f;

    private readonly Sprite _halo = Sprites.Get("dragon/halo");
    private readonly Sprite _glow = Sprites.Get("battle/glow");
    private readonly SpriteRenderer _picture;
    private readonly Color _color;

    /// <summary>The body's level in the chain, which this draws upright over the picture's own numeral.</summary>
    public SpriteRenderer? LevelMark { get; init; }

    /// <param name="picture">The body's picture in the chain, which knows its level.</param>
    /// <param name="color">Of the halo.</param>
    public FloatingLook(SpriteRenderer picture, Color color) =>
        (_picture, _color, SortingOrder) = (picture, color, DragonOrder.Floating);

    protected override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var position, out _);
        var time = (float)Time.SinceSceneLoad + SceneObject.Id;
        var beat = MathF.Sin(time * BeatsPerSecond * MathF.Tau);
        var scale = Transform.WorldScale.X * LinkLook.PictureScale;

        list.AddGlow(_glow, position, GlowWidth, _color.WithAlpha(0.6f));
        var haloSize = _halo.WorldSize * scale * (1f + Throb * beat);
        list.AddFacing(_halo, position, Vector3.Up.Turned(time * HaloDegreesPerSecond), haloSize, _color);
        if (_picture.Sprite is not { } body)
            return;

        var nose = Vector3.Up.Turned(RockDegrees * beat);
        list.AddFacing(body, position, nose, body.WorldSize * scale, Color.White);
        if (LevelMark?.Sprite is { } level)
        {
            var size = level.WorldSize * scale * UprightLevelMark.Enlargement;
            list.AddFacing(level, position + UprightLevelMark.Offset(scale, nose), Vector3.Up, size, Color.White);
        }
    }
}
