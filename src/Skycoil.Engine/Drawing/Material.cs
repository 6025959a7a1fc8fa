namespace Skycoil.Engine.Drawing;

/// <summary>How a picture is put on the screen. It is a value, so each renderer has a copy of its own.</summary>
public record struct Material()
{
    public string Name = "";
    /// <summary>Shown by a sprite renderer in place of its own sprite.</summary>
    public Sprite? Picture = null;

    public Color Tint = Color.White;
    public Blend Blend = Blend.Alpha;

    /// <summary>From 0 to 1: how far the picture is whitened, as on a hit. Additive pictures ignore it.</summary>
    public float Flash = 0f;

    /// <summary>How many times the picture repeats, across and along. A negative count mirrors it.</summary>
    public Vector2 Tiling = Vector2.One;

    /// <summary>Scrolls the picture, in whole pictures; it wraps around.</summary>
    public Vector2 Offset = Vector2.Zero;

    public static Material Plain => new();
    public static Material Additive => new() { Blend = Blend.Additive };
    public static Material WhiteFlash => new() { Flash = 1f };
}
