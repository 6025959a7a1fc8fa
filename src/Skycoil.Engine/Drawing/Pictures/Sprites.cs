namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>The baked sprites by name. An atlas's pictures are loaded only when one of its sprites is drawn.</summary>
public static class Sprites
{
    private const string HalfSuffix = " Half";

    [SurvivesRuns]
    private static readonly Dictionary<string, Sprite> ByName = [];

    [SurvivesRuns]
    private static readonly HashSet<string> ReadAtlases = [];

    private static readonly Dictionary<string, SpriteAtlas?> Answers = [];

    /// <summary>
    /// Raised once for each atlas, before it is first drawn, with its name and the call that takes the answer. With no
    /// listener every atlas is drawn at full size.
    /// </summary>
    public static event Action<string, Action<SpriteAtlas>>? AtlasRequested;

    /// <param name="name">Such as "battle/coin".</param>
    public static Sprite Get(string name) =>
        Find(name) ?? throw new MissingSpriteException(name);

    public static Sprite? Find(string name)
    {
        if (!ByName.ContainsKey(name) && name.Split('/') is [var atlas, _] && ReadAtlases.Add(atlas))
        {
            foreach (var sprite in AtlasIndex.ReadSprites(atlas))
                ByName.Add(sprite.Name, sprite);
        }

        return ByName.GetValueOrDefault(name);
    }

    /// <param name="name">An atlas's name, followed by " Half" for its half-size form.</param>
    public static SpriteAtlas? FindAtlas(string name)
    {
        var half = name.EndsWith(HalfSuffix, StringComparison.Ordinal);
        return AtlasIndex.Exists(half ? name[..^HalfSuffix.Length] : name) ? new SpriteAtlas(name, half) : null;
    }

    internal static SpriteAtlas? Request(string atlas) =>
        Answers.TryGetValue(atlas, out var answer) ? answer : Ask(atlas);

    private static SpriteAtlas? Ask(string atlas)
    {
        Answers[atlas] = AtlasRequested is null ? FindAtlas(atlas) : null;
        AtlasRequested?.Invoke(atlas, answer => Answers[atlas] = answer);
        return Answers[atlas];
    }
}
