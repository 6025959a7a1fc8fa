using System.Collections.Concurrent;

namespace Skycoil.Engine.Audio.Mixing;

/// <summary>
/// Turns the engine's sound commands into stereo samples that never clip. The game's thread gives it commands while
/// another renders, and neither waits for the other.
/// </summary>
public sealed class Mixdown(Func<AudioClip, Recording> load)
{
    public const int Rate = 44100;
    public const int Channels = 2;
    public const int MostVoices = 48;

    private readonly Dictionary<AudioClip, Recording> _recordings = [];
    private readonly ConcurrentQueue<(SoundCommand Command, Recording Recording)> _commands = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[Limiter.BlockFrames];
    private int _nextFrame = Limiter.BlockFrames;
    private volatile bool _paused;

    /// <summary>Plays the baked files.</summary>
    public Mixdown() : this(clip => Recording.Read(clip.FilePath)) { }

    /// <summary>Silences every sound and holds it where it is.</summary>
    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    /// <summary>A clip is loaded here on first use, since the rendering thread has no time to wait for a disk.</summary>
    public void Take(SoundCommand command)
    {
        if (!_recordings.TryGetValue(command.Clip, out var recording))
            _recordings[command.Clip] = recording = LoadOrSilence(command.Clip);
        _commands.Enqueue((command, recording));
    }

    /// <summary>Fills the buffer with what comes next, left and right in turn.</summary>
    public void Render(Span<short> samples)
    {
        for (var i = 0; i < samples.Length; i += Channels)
        {
            if (_nextFrame == _block.Length)
                MixBlock();

            var frame = _block[_nextFrame++] * short.MaxValue;
            (samples[i], samples[i + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    private Recording LoadOrSilence(AudioClip clip)
    {
        try
        {
            return load(clip);
        }
        catch (IOException fault)
        {
            Log.Error($"The sound \"{clip.Name}\" cannot be played: {fault.Message}");
            return new Recording([], channels: 1);
        }
    }

    private void MixBlock()
    {
        while (_commands.TryDequeue(out var next))
            Obey(next.Command, next.Recording);

        Array.Clear(_block);
        foreach (var voice in _voices)
            voice.AddTo(_block, _paused);

        _voices.RemoveAll(voice => voice.IsDone);
        _limiter.Exchange(_block);
        _nextFrame = 0;
    }

    private void Obey(SoundCommand command, Recording recording)
    {
        if (command.Kind == SoundCommandKind.Start)
        {
            _voices.Add(new Voice(command.Voice, recording, (double)command.Position * Rate, command.Mix));
            ShedSurplusVoice();
            return;
        }

        foreach (var voice in _voices)
        {
            if (voice.Number != command.Voice)
                continue;

            voice.Mix = command.Mix;
            voice.IsStopping |= command.Kind == SoundCommandKind.Stop;
        }
    }

    /// <summary>The oldest of the least important gives way; music and other loops only when nothing else can.</summary>
    private void ShedSurplusVoice()
    {
        if (_voices.Count <= MostVoices)
            return;

        var sounding = _voices.FindAll(voice => !voice.IsStopping);
        if (sounding.Count > MostVoices)
            sounding.MaxBy(voice => (!voice.Mix.Loop, voice.Mix.Priority))!.IsStopping = true;
    }
}
