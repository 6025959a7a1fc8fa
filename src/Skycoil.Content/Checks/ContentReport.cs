using System.Text.Json;

namespace Skycoil.Content.Checks;

/// <summary>Collects what is wrong with the content, so that one run shows all of it.</summary>
public sealed class ContentReport
{
    private readonly List<string> _faults = [];
    private string? _reading;

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The checks of one entry of a file.</summary>
    /// <param name="line">Counted from 1, where the entry starts.</param>
    public EntryCheck At(string file, object entry, int? line = null) =>
        AtFile(line is null ? $"{file}, {entry}" : $"{file}, line {line}, {entry}");

    /// <summary>The checks of a file as a whole, such as of the length of its list.</summary>
    public EntryCheck AtFile(string file)
    {
        _reading = file;
        return new(this, file);
    }

    /// <summary>The checks of one entry of a tuning table.</summary>
    public EntryCheck AtTable(string assetName, object entry) => At(Data.Tables.FileOf(assetName), entry);

    /// <summary>The checks of a tuning table as a whole.</summary>
    public EntryCheck AtTable(string assetName) => AtFile(Data.Tables.FileOf(assetName));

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
            case InvalidDataException { InnerException: JsonException } unreadable:
                // What reads the file stops on it, and so does what it would have found further on.
                Add($"{unreadable.Message}; the check stopped at this file, so more mistakes may follow");
                break;
            case InvalidDataException named:
                Add(named.Message);
                break;
            case MissingSpriteException missing:
                Add($"{_reading ?? check}: {Data.MissingDrawing.Say(missing.Name)}");
                break;
            default:
                Add($"{_reading ?? check}: {check} stopped on {exception.GetType().Name}: {exception.Message}");
                break;
        }
    }
}
