/*
 * Renders each tone of an instrument as its own layer and sums the layers into one buffer. Play
 * builds a Voice per tone, and Render works through it in short blocks: Steer sets pitch,
 * modulation and filters, then Source makes each sample and Shape filters and drives it. The
 * envelope is worked out at both ends of a block and blended between them. Oscillators and filters
 * carry their state from sample to sample, so a Voice renders once and in order.
 */
using Skycoil.Baker.Sound.Recipes;

namespace Skycoil.Baker.Sound.Synthesis;

/// <summary>Turns one tone into samples.</summary>
internal sealed class Voice
{
    /// <summary>Pitch and cutoffs move once in so many samples, which is too often to hear and much cheaper.</summary>
    private const int ControlInterval = 16;

    private readonly Tone _tone;
    private readonly float _notePitch;
    private readonly float _hold;
    private readonly float _spread;
    private readonly Random _noise;
    /// <summary>
    /// Oscillator is a struct that changes itself. If these fields were readonly, Next would
    /// advance a copy and the phase would stand still.
    /// </summary>
    private Oscillator _centre;
    private Oscillator _sharp;
    private Oscillator _flat;
    private Oscillator _modulator = new(Waveform.Sine, 0);
    private Filter _lowpass;
    private Filter _highpass;
    private Filter _bandpass;
    private float _step;
    private float _modulation;

    private Voice(Tone tone, float notePitch, float noteLength, int seed)
    {
        _tone = tone;
        _notePitch = notePitch;
        _hold = tone.Length ?? noteLength;
        // Detune is in cents, 1200 to the octave: 12 gives a ratio of about 1.007.
        _spread = MathF.Pow(2, tone.Detune / 1200);
        _noise = new Random(seed);
        _centre = new Oscillator(tone.Wave, 0);
        _sharp = new Oscillator(tone.Wave, 0.23f);
        _flat = new Oscillator(tone.Wave, 0.89f);
    }

    /// <summary>Sounds tones together, at a pitch in hertz and for a time in seconds where they name none.</summary>
    public static float[] Play(IReadOnlyList<Tone> tones, float pitch, float length)
    {
        // The tone's index seeds its noise, so layers differ from one another but a note comes out
        // the same each time.
        var layers = tones.Select((tone, i) => new Voice(tone, pitch, length, seed: i).Render()).ToList();
        var ends = layers.Select((layer, i) => Signal.Samples(tones[i].Start) + layer.Length);
        // The sum reaches to the latest end, so Add cuts nothing off. Without tones it is empty.
        var sum = new float[ends.DefaultIfEmpty().Max()];
        for (var i = 0; i < layers.Count; i++)
            sum.Add(layers[i], Signal.Samples(tones[i].Start), tones[i].Gain);

        return sum;
    }

    /// <summary>
    /// Moves by equal ratios, as pitch is heard: 400 to 100 is at 200 halfway. Past the end the
    /// last value holds, and a single value stays constant. Values have to be above zero because of
    /// the division.
    /// </summary>
    private static float Sweep(float[] values, float progress)
    {
        var position = Math.Min(progress, 1) * (values.Length - 1);
        var from = (int)position;
        var to = Math.Min(from + 1, values.Length - 1);
        return values[from] * MathF.Pow(values[to] / values[from], position - from);
    }

    private float[] Render()
    {
        var samples = new float[Signal.Samples(_hold + _tone.Release)];
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            var end = Math.Min(start + ControlInterval, samples.Length);
            // This block's end is the next one's start, so the level has no steps that would
            // click.
            var from = Envelope((float)start / Signal.Rate);
            var to = Envelope((float)end / Signal.Rate);
            Steer((float)start / Signal.Rate);
            for (var i = start; i < end; i++)
                samples[i] = Shape(Source()) * float.Lerp(from, to, (float)(i - start) / (end - start));
        }

        return samples;
    }

    /// <summary>
    /// Decay is a time constant: with a Sustain of 0.5 the level is about 0.68 one Decay after the
    /// attack. An Attack of 0 skips the division. Release multiplies whatever level is reached, by
    /// 0.25 at its halfway point.
    /// </summary>
    private float Envelope(float time)
    {
        var level = time < _tone.Attack
            ? time / _tone.Attack
            : float.Lerp(_tone.Sustain, 1, MathF.Exp((_tone.Attack - time) / _tone.Decay));
        if (time > _hold)
            level *= MathF.Pow(Math.Max(0, 1 - (time - _hold) / _tone.Release), 2);

        if (_tone.Tremolo is { } tremolo)
            level *= 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;

        return level;
    }

    /// <summary>
    /// Sweeps last for Glide, or else for the whole sound with its release. Vibrato depth is in
    /// semitones. Fm depth is in radians and is divided by Tau because phases count cycles.
    /// </summary>
    private void Steer(float time)
    {
        var progress = time / (_tone.Glide ?? _hold + _tone.Release);
        var pitch = (_tone.Hz is null ? _notePitch : Sweep(_tone.Hz, progress)) * _tone.Ratio;
        if (_tone.Vibrato is { } vibrato)
            pitch *= MathF.Pow(2, vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * time) / 12);

        _step = pitch / Signal.Rate;
        if (_tone.Fm is { } fm)
            _modulation = fm.Depth / MathF.Tau * MathF.Exp(-time / fm.Decay);

        if (_tone.Lowpass is not null)
            _lowpass.Tune(Sweep(_tone.Lowpass, progress), _tone.Resonance);

        if (_tone.Highpass is not null)
            _highpass.Tune(Sweep(_tone.Highpass, progress), _tone.Resonance);

        if (_tone.Bandpass is not null)
            _bandpass.Tune(Sweep(_tone.Bandpass, progress), _tone.Resonance);
    }

    private float Source()
    {
        if (_tone.Wave == Waveform.Noise)
            return _noise.NextSingle() * 2 - 1;

        var shift = _tone.Fm is null ? 0 : _modulator.Next(_step * _tone.Fm.Ratio, 0) * _modulation;
        var sample = _centre.Next(_step, shift);
        // The outer two run faster and slower by the same ratio and beat against the centre.
        return _tone.Detune == 0
            ? sample
            : 0.6f * sample + 0.35f * (_sharp.Next(_step * _spread, shift) + _flat.Next(_step / _spread, shift));
    }

    private float Shape(float sample)
    {
        if (_tone.Lowpass is not null)
            sample = _lowpass.Next(sample).Low;

        if (_tone.Highpass is not null)
            sample = _highpass.Next(sample).High;

        if (_tone.Bandpass is not null)
            sample = _bandpass.Next(sample).Band;

        // Tanh of zero is zero, so a Drive of 0 has to bypass it or the tone would be silent.
        return _tone.Drive == 0 ? sample : MathF.Tanh(sample * _tone.Drive);
    }
}
