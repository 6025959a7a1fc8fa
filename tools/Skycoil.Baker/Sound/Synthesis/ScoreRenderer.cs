using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>
/// Renders a score to two channels. Whatever still rings at the end is laid over the beginning, so the loop has no seam.
/// </summary>
public sealed class ScoreRenderer
{
    const int StepsPerBeat = 4;
    const int EchoSteps = 3;
    const int Echoes = 3;
    const float EchoPan = 0.7f;
    const float HallSeconds = 2.2f;
    const float LoudnessSeconds = 0.4f;

    readonly Score score;
    readonly Orchestra orchestra;
    readonly List<(Section Section, Chord[] Chords)> sections;
    readonly int stepsPerBar;
    readonly float secondsPerStep;
    readonly float[] left;
    readonly float[] right;

    ScoreRenderer(Score score, Orchestra orchestra)
    {
        this.score = score;
        this.orchestra = orchestra;
        sections = [.. Words(score.Order).Select(Find).Select(section => (section, ChordsOf(section)))];
        stepsPerBar = score.Beats * StepsPerBeat;
        secondsPerStep = 60 / score.Tempo / StepsPerBeat;
        left = new float[Position(sections.Sum(section => section.Chords.Length) * stepsPerBar)];
        right = new float[left.Length];
    }

    public static float[][] Render(Score score, Orchestra orchestra) => new ScoreRenderer(score, orchestra).Mix();

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static Chord[] ChordsOf(Section section) => Array.ConvertAll(Words(section.Chords), Chord.Parse);

    float[][] Mix()
    {
        if (sections.SelectMany(s => s.Section.Lines.Keys).Except(score.Tracks.Keys).FirstOrDefault() is { } stray)
            throw new InvalidDataException($"There is no track \"{stray}\".");

        var send = new float[left.Length];
        var samples = new float[left.Length];
        foreach (var (name, track) in score.Tracks)
        {
            Array.Clear(samples);
            Perform(name, track, samples);
            var gain = GainFor(track.Level, samples.Loudness(Signal.Samples(LoudnessSeconds)), $"The track \"{name}\"");
            Place(samples, 0, gain, track.Pan);
            for (var n = 1; n <= Echoes && track.Echo > 0; n++)
                Place(samples, n * EchoSteps, gain * MathF.Pow(track.Echo, n), n % 2 == 0 ? EchoPan : -EchoPan);

            send.Add(samples, 0, gain * track.Reverb);
        }

        var hall = Reverb.Of(send, HallSeconds);
        left.AddAround(hall.Left, 0, 1);
        right.AddAround(hall.Right, 0, 1);

        var master = GainFor(score.Level, (left.Loudness(left.Length) + right.Loudness(right.Length)) / 2, "The score");
        float[][] channels = [left, right];
        foreach (var channel in channels)
        {
            channel.Scale(master);
            channel.Soften();
        }

        return channels;
    }

    static float GainFor(float level, float loudness, string what) =>
        loudness > 0 ? Signal.Gain(level) / loudness : throw new InvalidDataException($"{what} makes no sound.");

    void Perform(string name, Track track, float[] samples)
    {
        var start = 0;
        foreach (var (section, chords) in sections)
        {
            foreach (var note in Notation.Line(LineOf(section, name), chords, stepsPerBar, track.Octave))
            {
                var sound = orchestra.Play(track.Instrument, note, secondsPerStep);
                samples.AddAround(sound, Position(start + note.Start), note.Strength);
            }

            start += chords.Length * stepsPerBar;
        }
    }

    void Place(float[] samples, int step, float gain, float pan)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        left.AddAround(samples, Position(step), gain * MathF.Cos(angle));
        right.AddAround(samples, Position(step), gain * MathF.Sin(angle));
    }

    int Position(int step) => Signal.Samples((double)step * secondsPerStep);

    string LineOf(Section section, string track)
    {
        for (var links = 0; links < score.Sections.Count; links++)
        {
            if (section.Lines.TryGetValue(track, out var line) || section.Like is null)
                return line ?? "";

            section = Find(section.Like);
        }

        throw new InvalidDataException("Its sections are like one another in a circle.");
    }

    Section Find(string name) =>
        score.Sections.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no section \"{name}\".");
}
