/*
 * Plays a one-second clip on an AudioSource and checks the commands that it sends to the sound
 * output, which here is a plain list. Play, volume and mixer changes show up there as frames run,
 * so a test lets frames pass before it looks. IsPlaying and Position are worked out by the source
 * itself, as nothing here makes a sound.
 */
using Skycoil.Engine.Audio;
using static Skycoil.Engine.Audio.SoundCommandKind;

namespace Skycoil.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private readonly List<SoundCommand> _commands;
    private readonly AudioSource _source;

    public AudioSourceTests() : this([]) { }

    /// <summary>
    /// The base class needs the list before this class can set its fields, so the list comes in as
    /// a parameter and goes to both.
    /// </summary>
    private AudioSourceTests(List<SoundCommand> commands) : base(new RunOptions { Sound = commands.Add })
    {
        _commands = commands;
        _source = Place(new AudioSource { Clip = new AudioClip("horn", Length: 1) });
    }

    /// <summary>
    /// Busy time is the delay plus length / pitch: 1 / 2 = 0.5, and 0.5 + 1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5, 1.5)]
    public void A_sound_is_busy_for_its_delay_and_length_even_in_a_pause(float pitch, float delay, double seconds)
    {
        Time.Scale = 0;
        _source.Pitch = pitch;
        _source.Play(delay);

        // Looks 0.04 s before the end and 0.06 s after it, which leaves room for whole frames.
        Seconds(seconds - 0.04);
        Assert.True(_source.IsPlaying);
        Seconds(0.1);
        Assert.False(_source.IsPlaying);
        // A sound that runs out by itself sends no Stop.
        Assert.Equal([Start], _commands.Select(command => command.Kind));
    }

    [Fact]
    public void A_loop_wraps_until_its_object_is_deactivated()
    {
        _source.Loop = true;
        _source.Play();
        Frames();
        Seconds(2.5);
        Assert.Equal(0.5, _source.Position, tolerance: 0.001);

        _source.SceneObject.Active = false;
        // Playing on an inactive object does nothing, so no second Start follows.
        _source.Play();
        Frames();
        Assert.False(_source.IsPlaying);
        Assert.Equal([Start, Stop], _commands.Select(command => command.Kind));
    }

    [Fact]
    public void Playing_again_cuts_the_old_voice_and_starts_another()
    {
        _source.Play();
        Frames(5);
        _source.Play();
        Frames();

        // Each Play gets a new voice number, so the Stop can't hit the sound that replaces it.
        Assert.Equal([(Start, 1), (Stop, 1), (Start, 2)], _commands.Select(command => (command.Kind, command.Voice)));
    }

    [Fact]
    public void Mixer_volumes_multiply_and_reach_a_sound_that_is_playing()
    {
        var mixer = new AudioMixer("Master", "BGM", "SFX");
        _source.Settings.Output = mixer.Group("BGM");
        _source.Play();
        _source.Volume = 0.5f;
        Frames(2);
        mixer.SetDecibels("SFX", -80);
        mixer.SetDecibels("BGM", -20);
        Frames(2);
        mixer.SetDecibels("Master", -20);
        Frames(2);
        mixer.SetDecibels("Master", -80);
        Frames(2);

        // -20 dB is a factor of 0.1: 0.5, then 0.5 * 0.1, then 0.1 again for Master; -80 dB rounds
        // to 0. The change to SFX sends nothing, since this source isn't in that group.
        Assert.Equal([0.5, 0.05, 0.005, 0], _commands.Select(command => Math.Round(command.Mix.Gain, 4)));
    }

    /// <summary>
    /// Four units to the left, a fully placed sound has a gain of 1 / 4 and is panned hard left.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0.25, -1)]
    public void Only_a_placed_sound_depends_on_where_it_is(float blend, float gain, float pan)
    {
        _source.Settings.SpatialBlend = blend;
        _source.Transform.Position = new Vector3(-4, 0, 0);
        _source.Play();
        Frames();

        Assert.Equal((gain, pan), (_commands[0].Mix.Gain, _commands[0].Mix.Pan));
    }
}
