namespace Skycoil.Baker.Art;

/// <summary>The SVG files that make one atlas: those of its folder, and the shared ones beside that folder.</summary>
public sealed class AtlasSource
{
    private readonly string[] _sheetFiles;
    private readonly string[] _sharedFiles;

    public AtlasSource(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Name = Path.GetFileName(folder);
        var own = Sorted(Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories));
        _sheetFiles = [.. own.Where(file => !IsShared(file))];
        _sharedFiles = [.. own.Where(IsShared), .. Sorted(Directory.GetFiles(Path.GetDirectoryName(folder)!, "_*.svg"))];
    }

    public string Name { get; }

    /// <summary>Every file that can affect the atlas.</summary>
    public IEnumerable<string> Files => _sheetFiles.Concat(_sharedFiles);

    /// <param name="onlyFile">The full path of the one sheet to read, or null for all of them.</param>
    public List<SpriteSource> ReadSprites(string? onlyFile = null)
    {
        SvgSheet[] shared = [.. _sharedFiles.Select(SvgSheet.Load)];
        var sprites = new List<SpriteSource>();
        var byName = new Dictionary<string, SpriteSource>();
        foreach (var sheet in _sheetFiles.Where(file => onlyFile is null || file == onlyFile).Select(SvgSheet.Load))
        {
            foreach (var sprite in SpritesOf(sheet, [sheet, .. shared]))
            {
                if (!byName.TryAdd(sprite.Name, sprite))
                    throw sprite.Fault($"the name is already taken in {byName[sprite.Name].File}");
                sprites.Add(sprite);
            }
        }

        return sprites;
    }

    private IEnumerable<SpriteSource> SpritesOf(SvgSheet sheet, SvgSheet[] visible) =>
        from symbol in sheet.Symbols
        let palettes = symbol.Attribute("data-palettes")?.Value ?? ""
        from palette in palettes.Split(' ', StringSplitOptions.RemoveEmptyEntries).DefaultIfEmpty()
        select new SpriteSource(Name, symbol, palette, visible);

    private static bool IsShared(string file) => Path.GetFileName(file).StartsWith('_');

    private static string[] Sorted(string[] files) => [.. files.Order(StringComparer.Ordinal)];
}
