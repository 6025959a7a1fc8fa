using Skycoil.Engine.Audio;
using Skycoil.Engine.Audio.Mixing;

namespace Skycoil.Sound;

/// <summary>
/// Makes the engine's sound commands heard, or drops them when there is no device. It mixes on a thread of its own, so
/// that a long frame doesn't break the music.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(4);

    private readonly Mixdown _mixdown = new();
    private readonly Thread? _feeder;
    private volatile bool _closing;

    public SoundOutput()
    {
        if (SoundDevice.Open() is not { } device)
            return;

        _feeder = new Thread(() => Feed(device)) { IsBackground = true, Priority = ThreadPriority.Highest };
        _feeder.Start();
    }

    public bool HasDevice => _feeder is not null;

    /// <inheritdoc cref="Mixdown.Paused"/>
    public bool Paused
    {
        get => _mixdown.Paused;
        set => _mixdown.Paused = value;
    }

    public void Take(SoundCommand command)
    {
        if (HasDevice)
            _mixdown.Take(command);
    }

    public void Dispose()
    {
        _closing = true;
        _feeder?.Join();
    }

    private void Feed(SoundDevice device)
    {
        using (device)
        {
            while (!_closing)
            {
                device.Feed(_mixdown);
                Thread.Sleep(FeedInterval);
            }
        }
    }
}
