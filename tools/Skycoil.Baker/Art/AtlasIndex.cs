using System.Text.Json;

namespace Skycoil.Baker.Art;

/// <summary>The JSON file that tells the game where an atlas's sprites are.</summary>
public sealed record AtlasIndex(IReadOnlyList<AtlasIndex.Page> Pages, IReadOnlyList<AtlasIndex.Sprite> Sprites)
{
    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, JsonSerializerOptions.Web));

    /// <summary>Two premultiplied pictures with the same texture coordinates; the size is the full one's.</summary>
    public sealed record Page(string File, string HalfFile, int Width, int Height);

    /// <param name="Rect">Left, top, width and height in pixels of the full-size page.</param>
    /// <param name="Size">Drawn width and height in screen pixels.</param>
    /// <param name="Pivot">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    /// <param name="Border">Left, top, right and bottom in screen pixels; all zero unless nine-sliced.</param>
    public sealed record Sprite(string Name, int Page, int[] Rect, float[] Size, float[] Pivot, float[] Border);
}
