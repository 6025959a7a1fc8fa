namespace Skycoil.Engine.Hosting;

/// <summary>The fixed screen that the game sees, in pixels with y up. The window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);
}
