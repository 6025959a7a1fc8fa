using Skycoil.Game;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// The picture of a head, body or tail, or of a ship. It bounces and flashes when jolted, and leaves a ghost as it
/// blinks. Neither the flash nor the blink ever takes it out of sight, so that the player keeps track of it when hit.
/// </summary>
internal sealed class LinkLook : Component
{
    /// <summary>The pictures are drawn twice as large as in battle, for the hangar's sake.</summary>
    public const float PictureScale = 0.5f;

    private const float GhostAlpha = 0.55f;

    /// <summary>How white a jolt makes the picture at first: the picture still shows through.</summary>
    private const float MostFlash = 0.35f;

    private const float HalfBounces = 3f;

    public required SpriteRenderer Picture;

    /// <summary>The picture again, in white.</summary>
    public required SpriteRenderer Overlay;

    /// <summary>Of the picture at rest.</summary>
    public float RestingScale = PictureScale;

    private readonly Material _flash = Material.WhiteFlash;
    private readonly Material _ghost = Material.Plain;
    private double _joltedAt = double.NegativeInfinity;
    private float _swell;
    private float _seconds = 1f;

    public static Material Highlight => new() { Flash = 0.2f };

    public static LinkLook AddTo(SceneObject root, string sprite, int order)
    {
        var model = root.Child("Model");
        var picture = model.Child("Picture");
        picture.Layer = Layers.Player;
        return model.Add(new LinkLook
        {
            Picture = picture.Add(new SpriteRenderer(sprite, order, Nose.Forward) { Scale = new(PictureScale) }),
            Overlay = model.Child("Overlay")
                .Add(new SpriteRenderer(sprite, order, Nose.Forward) { Enabled = false }),
        });
    }

    public MaterialChanger AddHighlighter() =>
        SceneObject.Add(new MaterialChanger { Renderers = [Picture], Materials = [Material.Plain, Highlight] });

    public InvincibleBlinkEffect AddBlink(SceneObject root) =>
        root.Add(new InvincibleBlinkEffect { Model = Picture.SceneObject, InvincibleBlinkInterval = 0.05f });

    /// <param name="swell">The share by which it grows at first; below 0 it flinches.</param>
    /// <param name="seconds">Until it has settled.</param>
    public void Jolt(float swell, float seconds = 0.35f) => (_joltedAt, _swell, _seconds) = (Time.Now, swell, seconds);

    protected override void OnLateFrame()
    {
        var progress = Scalar.Clamp01((float)(Time.Now - _joltedAt) / _seconds);
        var strength = (1f - progress) * (1f - progress);
        var blinkedOut = !Picture.SceneObject.Active;
        var alpha = blinkedOut ? GhostAlpha : strength * MostFlash;
        Picture.Scale = new(RestingScale * (1f + _swell * strength * MathF.Cos(progress * HalfBounces * MathF.PI)));

        (Overlay.Sprite, Overlay.Scale, Overlay.SortingOrder) = (Picture.Sprite, Picture.Scale, Picture.SortingOrder);
        Overlay.Material = blinkedOut ? _ghost : _flash;
        Overlay.Color = Color.White.WithAlpha(alpha);
        Overlay.Enabled = alpha > 0f;
    }
}
