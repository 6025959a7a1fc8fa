/*
 * Render mixes the effect's tones and phrase notes into one buffer, adds reverb if asked, brings
 * the loudest moment to the effect's level and cuts the tail. Loudness is measured after the
 * reverb, so the room counts towards the level. The trim comes last because its threshold is
 * relative to that level.
 */
using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>Renders an effect to one channel that begins and ends in silence.</summary>
public static class EffectRenderer
{
    private const float DefaultPitch = 440;
    private const float DefaultLength = 0.1f;
    private const float RoomSeconds = 1.2f;
    private const float LoudnessSeconds = 0.08f;
    private const float FadeSeconds = 0.01f;

    /// <summary>Decibels below the effect's level at which its tail is cut, since it would only hold a voice.</summary>
    private const float Inaudible = -38;

    public static float[] Render(Effect effect, Orchestra orchestra)
    {
        var samples = Layer(effect, orchestra);
        if (effect.Reverb > 0)
        {
            var room = Reverb.Of(samples, RoomSeconds).Left;
            room.Scale(effect.Reverb);
            // The room is already scaled when the dry samples join it at full gain, so Reverb sets
            // only the wet share.
            room.Add(samples, 0, 1);
            samples = room;
        }

        var loudness = samples.Loudness(Signal.Samples(LoudnessSeconds));
        // The negation refuses NaN along with zero, before the division below.
        if (!(loudness > 0))
            throw new InvalidDataException("It makes no sound.");

        samples.Scale(Signal.Gain(effect.Level) / loudness);
        samples.Soften();
        return Trim(samples, Signal.Gain(effect.Level + Inaudible));
    }

    private static float[] Layer(Effect effect, Orchestra orchestra)
    {
        List<(float[] Samples, int Start, float Gain)> layers =
        [
            (Voice.Play(effect.Tones, DefaultPitch, DefaultLength), 0, 1),
            .. from phrase in effect.Phrases
               from note in Notation.Phrase(phrase.Notes)
               let start = Signal.Samples(phrase.Start + note.Start * phrase.Step)
               select (orchestra.Play(phrase.Instrument, note, phrase.Step), start, phrase.Gain * note.Strength),
        ];
        // Long enough for the layer that ends last. The tones' layer is in the list even when
        // there are no tones, so Max never meets an empty one.
        var sum = new float[layers.Max(layer => layer.Start + layer.Samples.Length)];
        foreach (var (samples, start, gain) in layers)
            sum.Add(samples, start, gain);

        return sum;
    }

    private static float[] Trim(float[] samples, float threshold)
    {
        var fade = Signal.Samples(FadeSeconds);
        // With the last audible sample at index 999 and a fade of 480, the length becomes 1480;
        // zeros fill the end if the samples stop sooner.
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => MathF.Abs(sample) > threshold) + 1 + fade);
        // Counts back from the end, so the last sample is multiplied by 0.
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;

        return samples;
    }
}
