/*
 * Bakes small JSON recipes and scores from a temporary folder and measures the sound files that
 * come out. The constructor writes the instrument that the notes refer to, a test adds an effect
 * or a score, and Bake must run before Samples can read a result. Wrong input has to end in a
 * BakeException that names the culprit.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Skycoil.Baker.Sound;

namespace Skycoil.Baker.Tests.Sound;

public sealed class SoundBakerTests : IDisposable
{
    const int Rate = 44100;
    const int HeaderSize = 44;

    readonly string root = Directory.CreateTempSubdirectory("skycoil-sound-").FullName;

    public SoundBakerTests() => Recipe("instruments.json", """{ "pipe": [{ "attack": 0.05, "release": 0.5 }] }""");

    string Output => Path.Combine(root, "baked");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("a4", 440)]
    [InlineData("c#5", 554)]
    [InlineData("bb2", 117)]
    public void A_note_sounds_at_its_pitch_and_level_and_ends_in_silence(string note, int hertz)
    {
        // Four steps of 0.25 s hold the note for one second, and its release makes the file longer
        // than that.
        Recipe("effects/a.json", $$"""
            { "toot": { "level": -20, "phrases": [{ "instrument": "pipe", "notes": "{{note}}:4", "step": 0.25 }] } }
            """);
        Bake();

        var samples = Samples("toot");
        // A wave rises through zero once a cycle, so the count over one second is the pitch in
        // hertz.
        var rises = Enumerable.Range(1, Rate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(rises, hertz - 2, hertz + 2);
        // A level of -20 dB is 0.1 of full scale as a root mean square, and a sine of that level
        // peaks at 0.1 * 1.414 = 0.141.
        Assert.InRange(samples.Max() / 32767.0, 0.138, 0.144);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Fact]
    public void Music_lasts_its_bars_exactly_and_rings_on_across_the_loop()
    {
        // Four beats at a tempo of 120 make a bar of 2 s, so two bars last 4 s. The one note fills
        // the last four steps, which leaves its release and reverb to ring past the end.
        Score("-:16 | -:12 1:4");
        Bake();

        var index = File.ReadAllText(Path.Combine(Output, "index.json"));
        Assert.Equal(4, JsonSerializer.Deserialize<Dictionary<string, double>>(index)!["music-air"]);

        var left = Samples("music-air").Where((_, i) => i % 2 == 0).ToArray();
        // The jump from the last sample back to the first may be no greater than the steepest step
        // within the music, or the loop would click.
        var steepest = left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[^1] - left[0]), 0, steepest);
        // The bars open with rests, so a loud first hundredth of a second can come only from the
        // tail carried over the loop.
        Assert.True(left.Take(Rate / 100).Max() > left.Max() / 2);
    }

    /// <summary>
    /// A bar has 16 steps, and the first line fills 8 + 4 = 12. The third has three bars against
    /// the two chords of the verse.
    /// </summary>
    [Theory]
    [InlineData("c4:8 d4:4", "12 steps")]
    [InlineData("h4:16", "\"h4\"")]
    [InlineData("c4:16 | d4 | e4", "more bars")]
    [InlineData("-:16", "makes no sound")]
    public void A_wrong_score_is_refused_by_name(string line, string complaint)
    {
        Score(line);

        var message = Assert.Throws<BakeException>(Bake).Message;
        Assert.Contains("air.json", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void A_misspelt_member_is_refused()
    {
        // The misspelling is deliberate: ignored, it would quietly leave the tone at its default
        // length.
        Recipe("effects/a.json", """{ "hiss": { "level": -20, "tones": [{ "lenght": 1 }] } }""");

        Assert.Contains("hiss", Assert.Throws<BakeException>(Bake).Message);
    }

    [Fact]
    public void Noise_bakes_the_same_every_time()
    {
        Recipe("effects/a.json", """{ "hiss": { "level": -20, "reverb": 0.2, "tones": [{ "wave": "noise" }] } }""");
        Bake();
        var first = Samples("hiss");
        // Without this, the second reading could find the first bake's file.
        Directory.Delete(Output, recursive: true);
        Bake();

        Assert.Equal(first, Samples("hiss"));
    }

    void Score(string line) => Recipe("music/air.json", $$"""
        {
          "tempo": 120, "beats": 4, "level": -26, "order": "verse",
          "tracks": { "tune": { "instrument": "pipe", "level": 0, "reverb": 0.1 } },
          "sections": { "verse": { "chords": "C F#m", "lines": { "tune": "{{line}}" } } }
        }
        """);

    void Recipe(string name, string text)
    {
        var path = Path.Combine(root, "sound", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    void Bake() => SoundBaker.Bake(Path.Combine(root, "sound"), Output);

    short[] Samples(string name) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(Output, $"{name}.wav")).AsSpan(HeaderSize))
            .ToArray();
}
