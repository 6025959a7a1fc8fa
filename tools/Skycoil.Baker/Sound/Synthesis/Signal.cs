namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>Arithmetic on one channel of samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static void Add(this float[] target, ReadOnlySpan<float> source, int offset, float gain)
    {
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = 0; i < count; i++)
            target[offset + i] += source[i] * gain;
    }

    /// <summary>Adds whatever runs past the target's end to its beginning, as a loop would play it.</summary>
    public static void AddAround(this float[] target, ReadOnlySpan<float> source, int offset, float gain)
    {
        for (offset %= target.Length; source.Length > 0; offset = 0)
        {
            target.Add(source, offset, gain);
            source = source[Math.Min(source.Length, target.Length - offset)..];
        }
    }

    public static void Scale(this float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>The root mean square of the loudest stretch of so many samples.</summary>
    public static float Loudness(this float[] samples, int window)
    {
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];

            if (energy > most)
                most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Rounds off the few peaks that would clip and leaves everything below them as it is.</summary>
    public static void Soften(this float[] samples)
    {
        const float Knee = 0.6f;
        const float Room = 0.3f;
        for (var i = 0; i < samples.Length; i++)
        {
            var excess = MathF.Abs(samples[i]) - Knee;
            if (excess > 0)
                samples[i] = MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), samples[i]);
        }
    }
}
