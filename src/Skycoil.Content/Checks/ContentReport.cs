using System.Text.Json;

namespace Skycoil.Content.Checks;

/// <summary>Collects what is wrong with the content, so that one run shows all of it.</summary>
public sealed class ContentReport
{
    private const string StoppedAtFile = "; the check stopped at this file, so more mistakes may follow";
    private const string StoppedOnIt = "; the check stopped on it, so more mistakes may follow";

    private readonly List<string> _faults = [];

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The checks of one entry of a file.</summary>
    /// <param name="line">Counted from 1, where the entry starts.</param>
    public EntryCheck At(string file, object entry, int? line = null) =>
        AtFile(line is null ? $"{file}, {entry}" : $"{file}, line {line}, {entry}");

    /// <summary>The checks of a file as a whole, such as of the length of its list.</summary>
    public EntryCheck AtFile(string file) => new(this, file);

    /// <summary>The checks of one entry of a tuning table.</summary>
    public EntryCheck AtTable(string assetName, object entry) => At(Data.Tables.FileOf(assetName), entry);

    /// <summary>The checks of a tuning table as a whole.</summary>
    public EntryCheck AtTable(string assetName) => AtFile(Data.Tables.FileOf(assetName));

    /// <summary>
    /// Runs a part of the check. A mistake in the data that stops it is told; anything else is a fault of the
    /// check's own code, and goes on with its stack, since it says nothing about the data.
    /// </summary>
    /// <param name="place">The file or entry that the part reads, to name where a missing picture is wanted.</param>
    /// <param name="hides">Whether more of the content is left unchecked when it stops, rather than one entry.</param>
    /// <returns>Whether it ran to its end.</returns>
    public bool Guard(Action check, string? place = null, bool hides = true)
    {
        try
        {
            check();
            return true;
        }
        catch (Exception exception) when (IsDataMistake(exception))
        {
            Stopped(exception, place, hides);
            return false;
        }
    }

    /// <summary>A mistake that reading the data has found, rather than a fault of the program.</summary>
    public static bool IsDataMistake(Exception exception) => exception switch
    {
        AggregateException many => many.InnerExceptions.All(IsDataMistake),
        InvalidDataException or MissingSpriteException => true,
        _ => false,
    };

    /// <summary>
    /// A fault that several checks meet, such as a part that can't be built, counts once, and says that more may
    /// follow if any of them stopped on it.
    /// </summary>
    internal void Add(string fault, string? stopped = null)
    {
        var sentence = fault.TrimEnd('.');
        string[] forms = [fault, sentence + StoppedOnIt, sentence + StoppedAtFile];
        var told = _faults.FindIndex(forms.Contains);
        var said = stopped is null ? fault : sentence + stopped;
        if (told < 0)
            _faults.Add(said);
        else if (stopped is not null && _faults[told] == fault)
            _faults[told] = said;
    }

    private void Stopped(Exception exception, string? place, bool hides)
    {
        switch (exception)
        {
            case AggregateException many:
                foreach (var one in many.InnerExceptions)
                    Stopped(one, place, hides);
                break;
            case InvalidDataException { InnerException: JsonException } unreadable:
                // What reads the file stops on it, and so does what it would have found further on.
                Add(unreadable.Message, StoppedAtFile);
                break;
            case InvalidDataException named:
                Add(named.Message, hides ? StoppedOnIt : null);
                break;
            case MissingSpriteException missing:
                var said = Data.MissingDrawing.Say(missing.Name);
                Add(place is null ? said : $"{place}: {said}", hides ? StoppedOnIt : null);
                break;
        }
    }
}
