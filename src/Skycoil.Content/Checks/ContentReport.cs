namespace Skycoil.Content.Checks;

/// <summary>Collects what is wrong with the content, so that one run shows all of it.</summary>
public sealed class ContentReport
{
    private readonly List<string> _faults = [];

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The checks of one entry of a file.</summary>
    public EntryCheck At(string file, object entry) => new(_faults, $"{file}, {entry}");

    /// <summary>The checks of one entry of a tuning table.</summary>
    public EntryCheck AtTable(string assetName, object entry) => At(Data.Tables.FileOf(assetName), entry);
}
