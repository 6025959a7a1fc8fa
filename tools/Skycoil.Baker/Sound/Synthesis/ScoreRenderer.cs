/*
 * Mixes a whole score into a left and a right buffer that are exactly one loop long. The
 * constructor resolves the order of sections and sizes the buffers, then Mix performs each track
 * into a scratch buffer, levels it, and places it with its echoes. Reverb is made once from what
 * all tracks send to it. Sound that runs past the end wraps to the start. Each instance is used
 * for one Mix, since the buffers are scaled in place and handed out.
 */
using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>
/// Renders a score to two channels. Whatever still rings at the end is laid over the beginning, so the loop has no seam.
/// </summary>
public sealed class ScoreRenderer
{
    private const int StepsPerBeat = 4;
    private const int EchoSteps = 3;
    private const int Echoes = 3;
    private const float EchoPan = 0.7f;
    private const float HallSeconds = 2.2f;
    private const float LoudnessSeconds = 0.4f;

    private readonly Score _score;
    private readonly Orchestra _orchestra;
    private readonly List<(Section Section, Chord[] Chords)> _sections;
    private readonly int _stepsPerBar;
    private readonly float _secondsPerStep;
    private readonly float[] _left;
    private readonly float[] _right;

    /// <summary>
    /// The order matters: Find reads _score, and Position needs _secondsPerStep before the buffers
    /// can be sized. One chord fills one bar, so the chord count gives the length.
    /// </summary>
    private ScoreRenderer(Score score, Orchestra orchestra)
    {
        _score = score;
        _orchestra = orchestra;
        _sections = [.. Words(score.Order).Select(Find).Select(section => (section, ChordsOf(section)))];
        _stepsPerBar = score.Beats * StepsPerBeat;
        _secondsPerStep = 60 / score.Tempo / StepsPerBeat;
        _left = new float[Position(_sections.Sum(section => section.Chords.Length) * _stepsPerBar)];
        _right = new float[_left.Length];
    }

    public static float[][] Render(Score score, Orchestra orchestra) => new ScoreRenderer(score, orchestra).Mix();

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Chord[] ChordsOf(Section section) => Array.ConvertAll(Words(section.Chords), Chord.Parse);

    private float[][] Mix()
    {
        if (_sections.SelectMany(s => s.Section.Lines.Keys).Except(_score.Tracks.Keys).FirstOrDefault() is { } stray)
            throw new InvalidDataException($"There is no track \"{stray}\".");

        // The send is mono and carries no pan; Reverb makes the two sides itself.
        var send = new float[_left.Length];
        var samples = new float[_left.Length];
        foreach (var (name, track) in _score.Tracks)
        {
            Array.Clear(samples);
            Perform(name, track, samples);
            var gain = GainFor(track.Level, samples.Loudness(Signal.Samples(LoudnessSeconds)), $"The track \"{name}\"");
            Place(samples, 0, gain, track.Pan);
            // With an Echo of 0.5 the repeats come 3, 6 and 9 steps late at 0.5, 0.25 and 0.125 of
            // the gain, left, right, left.
            for (var n = 1; n <= Echoes && track.Echo > 0; n++)
                Place(samples, n * EchoSteps, gain * MathF.Pow(track.Echo, n), n % 2 == 0 ? EchoPan : -EchoPan);

            send.Add(samples, 0, gain * track.Reverb);
        }

        var hall = Reverb.Of(send, HallSeconds);
        _left.AddAround(hall.Left, 0, 1);
        _right.AddAround(hall.Right, 0, 1);

        var loudness = (_left.Loudness(_left.Length) + _right.Loudness(_right.Length)) / 2;
        var master = GainFor(_score.Level, loudness, "The score");
        float[][] channels = [_left, _right];
        // One gain for both channels keeps the stereo balance. Scaling has to come first, because
        // Soften bends at a fixed level; it keeps peaks within 0.9.
        foreach (var channel in channels)
        {
            channel.Scale(master);
            channel.Soften();
        }

        return channels;
    }

    /// <summary>
    /// Level is in decibels: -20 asks for 0.1, so a loudness of 0.05 gives a gain of 2. Silence
    /// would divide by zero and is refused.
    /// </summary>
    private static float GainFor(float level, float loudness, string what) =>
        loudness > 0 ? Signal.Gain(level) / loudness : throw new InvalidDataException($"{what} makes no sound.");

    private void Perform(string name, Track track, float[] samples)
    {
        var start = 0;
        foreach (var (section, chords) in _sections)
        {
            foreach (var note in Notation.Line(LineOf(section, name), chords, _stepsPerBar, track.Octave))
            {
                var sound = _orchestra.Play(track.Instrument, note, _secondsPerStep);
                samples.AddAround(sound, Position(start + note.Start), note.Strength);
            }

            start += chords.Length * _stepsPerBar;
        }
    }

    /// <summary>
    /// Pan runs from -1, left, to 1, right. The centre gives both sides 0.707, so the power stays
    /// equal as a sound moves.
    /// </summary>
    private void Place(float[] samples, int step, float gain, float pan)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        _left.AddAround(samples, Position(step), gain * MathF.Cos(angle));
        _right.AddAround(samples, Position(step), gain * MathF.Sin(angle));
    }

    private int Position(int step) => Signal.Samples((double)step * _secondsPerStep);

    /// <summary>
    /// Follows Like until a section has the track's line, which is then played over the chords of
    /// the section that asked. With no line and no Like the track rests. A chain without a circle
    /// cannot visit more sections than there are.
    /// </summary>
    private string LineOf(Section section, string track)
    {
        for (var links = 0; links < _score.Sections.Count; links++)
        {
            if (section.Lines.TryGetValue(track, out var line) || section.Like is null)
                return line ?? "";

            section = Find(section.Like);
        }

        throw new InvalidDataException("Its sections are like one another in a circle.");
    }

    private Section Find(string name) =>
        _score.Sections.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no section \"{name}\".");
}
