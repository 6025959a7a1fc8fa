namespace Skycoil.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. Disabling or deactivating it stops the sound.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A sound at no speed would hold its source for ever.</summary>
    private const float LowestPitch = 0.05f;

    public AudioSourceSettings Settings = new();

    private AudioClip? _playing;
    private double _position;
    private double _delay;
    private int _voice;
    private SoundMix? _reported;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool PlayOnEnabled { get; set; }

    /// <inheritdoc cref="AudioSourceSettings.Volume"/>
    public ref float Volume => ref Settings.Volume;

    /// <inheritdoc cref="AudioSourceSettings.Pitch"/>
    public ref float Pitch => ref Settings.Pitch;

    public ref bool Loop => ref Settings.Loop;

    /// <summary>Also while it waits for a delayed start.</summary>
    public bool IsPlaying => _playing is not null;

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Position => (float)_position;

    private float Speed => Math.Max(Math.Abs(Pitch), LowestPitch);

    /// <summary>Starts afresh after a delay in real seconds. Without a clip, or inactive, it does nothing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (_playing, _delay, _voice) = (Clip, delay, Speakers.NextVoice());
        Speakers.Add(this);
    }

    public void Stop()
    {
        if (_reported is { } mix)
            Send(SoundCommandKind.Stop, mix);
        Finish();
    }

    internal void Advance(double seconds)
    {
        if (_reported is null)
        {
            _delay -= seconds;
            return;
        }

        var length = _playing!.Length;
        _position += seconds * Speed;
        if (Loop && length > 0)
            _position %= length;
        else if (_position >= length)
            Finish();
    }

    internal void Report()
    {
        if (_delay > 0)
            return;

        var (gain, pan) = Settings.HeardFrom(Transform.Position - Speakers.ListenerPosition);
        var mix = new SoundMix(gain, pan, Speed, Loop, Settings.Priority);
        if (mix != _reported)
            Send(_reported is null ? SoundCommandKind.Start : SoundCommandKind.Adjust, mix);
        _reported = mix;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Send(SoundCommandKind kind, SoundMix mix) =>
        Speakers.Output?.Invoke(new SoundCommand(kind, _voice, _playing!, Position, mix));

    private void Finish()
    {
        if (IsPlaying)
            Speakers.Remove(this);
        (_playing, _reported, _position) = (null, null, 0);
    }
}
