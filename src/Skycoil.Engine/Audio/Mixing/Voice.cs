/*
 * Adds one recording to a stereo block, stepping through it by pitch. Mix and IsStopping only set
 * a target: AddTo moves the gains towards it frame by frame, so a stopped voice is done once they
 * reach zero or the recording ends.
 */
namespace Skycoil.Engine.Audio.Mixing;

/// <summary>One sound in the mix.</summary>
internal sealed class Voice(int number, Recording recording, double position, SoundMix mix)
{
    /// <summary>The most that a gain moves in a frame: all the way in 5 ms, since a jump would click.</summary>
    private static readonly Vector2 Slew = new(1 / (0.005f * Mixdown.Rate));

    private Vector2 _gains = GainsOf(mix);

    public int Number => number;

    public SoundMix Mix { get; set; } = mix;

    public bool IsStopping { get; set; }

    public bool IsDone => (IsStopping && _gains == Vector2.Zero) || position >= recording.Frames;

    public void AddTo(Span<Vector2> block, bool paused)
    {
        var target = IsStopping || paused ? Vector2.Zero : GainsOf(Mix);
        // A paused voice plays on until it has faded out, and only then holds its position.
        if (paused && _gains == target)
            return;

        for (var i = 0; i < block.Length && position < recording.Frames; i++)
        {
            _gains = Vector2.Clamp(target, _gains - Slew, _gains + Slew);
            block[i] += recording.At(position) * _gains;
            position += Mix.Pitch;
            if (Mix.Loop && position >= recording.Frames)
                position %= recording.Frames;
        }
    }

    /// <summary>
    /// Pan only lowers the far side: at 0.5 the left gets half the gain and the right all of it.
    /// </summary>
    private static Vector2 GainsOf(SoundMix mix) =>
        new Vector2(Math.Min(1, 1 - mix.Pan), Math.Min(1, 1 + mix.Pan)) * mix.Gain;
}
