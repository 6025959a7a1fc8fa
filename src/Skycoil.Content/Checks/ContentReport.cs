namespace Skycoil.Content.Checks;

/// <summary>Collects what is wrong with the content, so that one run shows all of it.</summary>
public sealed class ContentReport
{
    private readonly List<string> _faults = [];
    private string? _reading;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The checks of one entry of a file.</summary>
    public EntryCheck At(string file, object entry)
    {
        _reading = $"{file}, {entry}";
        return new(this, _reading);
    }

    /// <summary>The checks of one entry of a tuning table.</summary>
    public EntryCheck AtTable(string assetName, object entry) => At(Data.Tables.FileOf(assetName), entry);

    /// <summary>
    /// A fault that several checks meet, such as a part that can't be built, counts once.
    /// </summary>
    internal void Add(string fault)
    {
        if (!_faults.Contains(fault))
            _faults.Add(fault);
    }

    /// <summary>Notes why a check stopped. A mistake found in reading names its own file and entry.</summary>
    internal void Stopped(string check, Exception exception)
    {
        switch (exception)
        {
            case AggregateException many:
                foreach (var one in many.InnerExceptions)
                    Stopped(check, one);
                break;
            case InvalidDataException named:
                Add(named.Message);
                break;
            default:
                Add($"{_reading ?? check}: {check} stopped on {exception.GetType().Name}: {exception.Message}");
                break;
        }
    }
}
