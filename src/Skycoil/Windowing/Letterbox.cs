namespace Skycoil.Windowing;

/// <summary>Where the virtual screen lies in a window, in the window's pixels from its top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The largest that fits, centred.</summary>
    public static Letterbox In(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The middle of a window's pixel, on the virtual screen.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2((x + 0.5f - X) / Width, 1f - (y + 0.5f - Y) / Height) * Screen.Size;
}
