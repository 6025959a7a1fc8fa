namespace Skycoil.Content.Theme;

/// <summary>The one type scale, in pixels.</summary>
public static class TextSize
{
    /// <summary>No text shrinks below this.</summary>
    public const float Smallest = 28f;

    public const float Note = 36f;
    public const float Body = 40f;
    public const float Heading = 48f;
    public const float Title = 64f;
    public const float Banner = 96f;
}
