namespace Skycoil.Game.Model.Stages;

/// <summary>
/// A stage, with the wave reached and the stars won on it. Records of the same stage are equal whatever their results.
/// Their order is that of progress: it counts the results, and ignores <see cref="Alt"/>.
/// </summary>
/// <param name="Alt">0 for a regular stage; from 1 for a daily one.</param>
public sealed record MapRecord(int World, int Zone, int Stage, int Alt, int Wave = 1, int Stars = 0)
    : IComparable<MapRecord>
{
    public MapRecord() : this(0, 0, 0, 0, Wave: 0) { }

    /// <summary>Reads "world/zone/stage/alt/wave/stars".</summary>
    public MapRecord(ReadOnlySpan<char> text) : this(
        World: RecordText.TakeNumber(ref text),
        Zone: RecordText.TakeNumber(ref text),
        Stage: RecordText.TakeNumber(ref text),
        Alt: RecordText.TakeNumber(ref text),
        Wave: RecordText.TakeNumber(ref text),
        Stars: RecordText.Number(text))
    {
    }

    private (int, int, int, int) Identity => (World, Zone, Stage, Alt);

    private (int, int, int, int, int) Progress => (World, Zone, Stage, Wave, Stars);

    public static bool operator <(MapRecord a, MapRecord b) => a.CompareTo(b) < 0;

    public static bool operator >(MapRecord a, MapRecord b) => a.CompareTo(b) > 0;

    public MapRecord SetStars(int stars) => this with { Stars = stars };

    public MapRecord SetWaveAndStars(int wave, int stars) => this with { Wave = wave, Stars = stars };

    public int CompareTo(MapRecord? other) => other is null ? 1 : Progress.CompareTo(other.Progress);

    public bool Equals(MapRecord? other) => other is not null && Identity == other.Identity;

    public override int GetHashCode() => Identity.GetHashCode();

    public override string ToString() => $"{World}/{Zone}/{Stage}/{Alt}/{Wave}/{Stars}";
}
