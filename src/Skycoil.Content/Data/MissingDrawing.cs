namespace Skycoil.Content.Data;

/// <summary>
/// Says which drawing a missing sprite would have been baked from, since the data names a picture and the art draws
/// it as a symbol in a folder of assets/art, rather than as the sprite's full name.
/// </summary>
internal static class MissingDrawing
{
    /// <param name="sprite">Such as "battle/carrier".</param>
    /// <param name="member">The member of the data that names the picture, where it has one.</param>
    /// <param name="palette">One of the palettes that the drawing is baked in, where the sprite is one of them.</param>
    public static string Say(string sprite, string? member = null, string? palette = null)
    {
        var slash = sprite.LastIndexOf('/');
        var (folder, picture) = (sprite[..Math.Max(slash, 0)], sprite[(slash + 1)..]);
        var baked = palette is null ? "" : $" in its palette \"{palette}\"";
        return $"{member ?? "the picture"} \"{picture}\" has no drawing{baked} in assets/art/{folder}";
    }
}
