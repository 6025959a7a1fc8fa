using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>Turns one tone into samples.</summary>
internal sealed class Voice
{
    /// <summary>Pitch and cutoffs move once in so many samples, which is too often to hear and much cheaper.</summary>
    const int ControlInterval = 16;

    readonly Tone tone;
    readonly float notePitch;
    readonly float hold;
    readonly float spread;
    readonly Random noise;
    Oscillator centre;
    Oscillator sharp;
    Oscillator flat;
    Oscillator modulator = new(Waveform.Sine, 0);
    Filter lowpass;
    Filter highpass;
    Filter bandpass;
    float step;
    float modulation;

    Voice(Tone tone, float notePitch, float noteLength, int seed)
    {
        this.tone = tone;
        this.notePitch = notePitch;
        hold = tone.Length ?? noteLength;
        spread = MathF.Pow(2, tone.Detune / 1200);
        noise = new Random(seed);
        centre = new Oscillator(tone.Wave, 0);
        sharp = new Oscillator(tone.Wave, 0.23f);
        flat = new Oscillator(tone.Wave, 0.89f);
    }

    /// <summary>Sounds tones together, at a pitch in hertz and for a time in seconds where they name none.</summary>
    public static float[] Play(IReadOnlyList<Tone> tones, float pitch, float length)
    {
        var layers = tones.Select((tone, i) => new Voice(tone, pitch, length, seed: i).Render()).ToList();
        var ends = layers.Select((layer, i) => Signal.Samples(tones[i].Start) + layer.Length);
        var sum = new float[ends.DefaultIfEmpty().Max()];
        for (var i = 0; i < layers.Count; i++)
            sum.Add(layers[i], Signal.Samples(tones[i].Start), tones[i].Gain);

        return sum;
    }

    static float Sweep(float[] values, float progress)
    {
        var position = Math.Min(progress, 1) * (values.Length - 1);
        var from = (int)position;
        var to = Math.Min(from + 1, values.Length - 1);
        return values[from] * MathF.Pow(values[to] / values[from], position - from);
    }

    float[] Render()
    {
        var samples = new float[Signal.Samples(hold + tone.Release)];
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            var end = Math.Min(start + ControlInterval, samples.Length);
            var from = Envelope((float)start / Signal.Rate);
            var to = Envelope((float)end / Signal.Rate);
            Steer((float)start / Signal.Rate);
            for (var i = start; i < end; i++)
                samples[i] = Shape(Source()) * float.Lerp(from, to, (float)(i - start) / (end - start));
        }

        return samples;
    }

    float Envelope(float time)
    {
        var level = time < tone.Attack
            ? time / tone.Attack
            : float.Lerp(tone.Sustain, 1, MathF.Exp((tone.Attack - time) / tone.Decay));
        if (time > hold)
            level *= MathF.Pow(Math.Max(0, 1 - (time - hold) / tone.Release), 2);

        if (tone.Tremolo is { } tremolo)
            level *= 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;

        return level;
    }

    void Steer(float time)
    {
        var progress = time / (tone.Glide ?? hold + tone.Release);
        var pitch = (tone.Hz is null ? notePitch : Sweep(tone.Hz, progress)) * tone.Ratio;
        if (tone.Vibrato is { } vibrato)
            pitch *= MathF.Pow(2, vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * time) / 12);

        step = pitch / Signal.Rate;
        if (tone.Fm is { } fm)
            modulation = fm.Depth / MathF.Tau * MathF.Exp(-time / fm.Decay);

        if (tone.Lowpass is not null)
            lowpass.Tune(Sweep(tone.Lowpass, progress), tone.Resonance);

        if (tone.Highpass is not null)
            highpass.Tune(Sweep(tone.Highpass, progress), tone.Resonance);

        if (tone.Bandpass is not null)
            bandpass.Tune(Sweep(tone.Bandpass, progress), tone.Resonance);
    }

    float Source()
    {
        if (tone.Wave == Waveform.Noise)
            return noise.NextSingle() * 2 - 1;

        var shift = tone.Fm is null ? 0 : modulator.Next(step * tone.Fm.Ratio, 0) * modulation;
        var sample = centre.Next(step, shift);
        return tone.Detune == 0
            ? sample
            : 0.6f * sample + 0.35f * (sharp.Next(step * spread, shift) + flat.Next(step / spread, shift));
    }

    float Shape(float sample)
    {
        if (tone.Lowpass is not null)
            sample = lowpass.Next(sample).Low;

        if (tone.Highpass is not null)
            sample = highpass.Next(sample).High;

        if (tone.Bandpass is not null)
            sample = bandpass.Next(sample).Band;

        return tone.Drive == 0 ? sample : MathF.Tanh(sample * tone.Drive);
    }
}
