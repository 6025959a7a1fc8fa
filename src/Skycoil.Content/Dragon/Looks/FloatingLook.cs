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
        if (_picture.Sprite is { } body)
            list.AddFacing(body, position, Vector3.Up.Turned(RockDegrees * beat), body.WorldSize * scale, Color.White);
    }
}
