namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>A room, made of delay lines that feed one another and lose their treble on each round.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;
    private const float RumbleCutoff = 220;
    private const float Diffusion = 0.6f;
    private const float Output = 0.3f;

    /// <summary>In samples. Primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] LineLengths = [1031, 1327, 1523, 1871, 2053, 2311, 2579, 2903];
    private static readonly int[] DiffuserLengths = [149, 379, 593];

    /// <summary>Gives only the reflections, longer than the input by the seconds they take to die away.</summary>
    public static (float[] Left, float[] Right) Of(float[] dry, float seconds)
    {
        var input = Diffuse(dry, dry.Length + Signal.Samples(seconds));
        var left = new float[input.Length];
        var right = new float[input.Length];
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => Signal.Gain(-60 * length / (seconds * Signal.Rate)));
        var heads = new int[lines.Length];
        var taps = new float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            float even = 0;
            float odd = 0;
            for (var n = 0; n < lines.Length; n++)
                taps[n] += (lines[n][heads[n]] * losses[n] - taps[n]) * Brightness;

            for (var n = 0; n < lines.Length; n += 2)
            {
                even += taps[n];
                odd += taps[n + 1];
            }

            // Taking twice the mean from every line mixes them all without adding or losing energy.
            var shared = 2 * (even + odd) / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = input[i] + taps[n] - shared;
                heads[n] = heads[n] + 1 == lines[n].Length ? 0 : heads[n] + 1;
            }

            left[i] = even * Output;
            right[i] = odd * Output;
        }

        return (left, right);
    }

    private static float[] Diffuse(float[] dry, int length)
    {
        // Far too quiet to hear, but it keeps dying echoes out of the range where floating point turns slow.
        const float Floor = 1e-12f;

        var samples = new float[length];
        var rumble = new Filter();
        rumble.Tune(RumbleCutoff, resonance: 0.7f);
        for (var i = 0; i < length; i++)
            samples[i] = rumble.Next((i < dry.Length ? dry[i] : 0) + Floor).High + Floor;

        foreach (var delay in DiffuserLengths)
        {
            var line = new float[delay];
            for (var i = 0; i < length; i++)
            {
                ref var slot = ref line[i % delay];
                var delayed = slot;
                slot = samples[i] + delayed * Diffusion;
                samples[i] = delayed - slot * Diffusion;
            }
        }

        return samples;
    }
}
