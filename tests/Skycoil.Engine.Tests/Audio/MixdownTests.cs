/*
 * Sends commands to a Mixdown and inspects the samples that it renders, without a sound device.
 * The recording is one constant level, so any change in the output comes from the mixing. Time
 * passes only through Render, and each call carries on where the last one stopped.
 */
using Skycoil.Engine.Audio;
using Skycoil.Engine.Audio.Mixing;

namespace Skycoil.Engine.Tests.Audio;

public sealed class MixdownTests
{
    private const short Level = 16_000;

    private static readonly AudioClip Hum = new("hum", 0.1f);
    private static readonly SoundMix Plain = new(Gain: 1, Pan: 0, Pitch: 1, Loop: false, Priority: 128);

    /// <summary>
    /// Whatever the clip, 4410 frames, a tenth of a second.
    /// </summary>
    private readonly Mixdown _mixdown = new(_ => new Recording([.. Enumerable.Repeat(Level, 4410)], channels: 1));

    [Theory]
    [InlineData(1, 4410)]
    [InlineData(2, 2205)]
    public void A_quiet_sound_passes_unchanged_and_pitch_shortens_it(float pitch, int frames)
    {
        Send(SoundCommandKind.Start, 1, Plain with { Pitch = pitch, Pan = -0.5f });

        var (left, right) = Render(0.2);
        Assert.Equal(frames, left.Count(sample => sample != 0));
        Assert.InRange(left.Max(), Level - 1, Level);
        // Panning halfway left halves the right channel and leaves the left at full level.
        Assert.InRange(right.Max(), Level / 2 - 1, Level / 2);
    }

    [Fact]
    public void A_pile_of_sounds_neither_clips_nor_costs_the_music_its_voice()
    {
        Send(SoundCommandKind.Start, 1, Plain with { Loop = true, Gain = 0.5f });
        Render(0.05);
        // 198 voices at 16,000 each, far beyond what a short can hold.
        for (var voice = 2; voice < 200; voice++)
            Send(SoundCommandKind.Start, voice, Plain);

        var left = Render(3).Left;
        Assert.InRange(left.Max(), 28_000, 29_200);
        // A sum that wrapped round would turn negative.
        Assert.True(left.Min() > 0);
        // The pile is long over, so what remains is the music at half gain, its level recovered.
        Assert.InRange(left[^1], Level / 2 - 50, Level / 2);
    }

    [Fact]
    public void Looping_pausing_and_stopping_make_no_click()
    {
        Send(SoundCommandKind.Start, 1, Plain with { Loop = true });
        // Thrown away, so that the sound's beginning isn't judged as a click.
        Render(0.01);
        var playing = Render(0.25).Left;
        _mixdown.Paused = true;
        var paused = Render(0.05).Left;
        _mixdown.Paused = false;
        var resumed = Render(0.05).Left;
        Send(SoundCommandKind.Stop, 1, Plain with { Loop = true });
        var stopped = Render(0.05).Left;

        short[] all = [.. playing, .. paused, .. resumed, .. stopped];
        // Steps of at most 100 mean that falling from 16,000 to silence is spread over 160 frames
        // or more. The stretch of 0.25 s also takes in the loop's seams.
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 1, 100);
        Assert.Equal((0, playing[^1], 0), (paused[^1], resumed[^1], stopped[^1]));
    }

    private void Send(SoundCommandKind kind, int voice, SoundMix mix) => _mixdown.Take(new(kind, voice, Hum, 0, mix));

    private (short[] Left, short[] Right) Render(double seconds)
    {
        // Left and right samples alternate, so the buffer needs frames times channels.
        var samples = new short[(int)(seconds * Mixdown.Rate) * Mixdown.Channels];
        _mixdown.Render(samples);
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }
}
