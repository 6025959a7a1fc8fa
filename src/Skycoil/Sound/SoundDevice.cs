using Skycoil.Engine.Audio.Mixing;

namespace Skycoil.Sound;

/// <summary>The system's default sound device, fed through a short ring of buffers.</summary>
internal sealed class SoundDevice : IDisposable
{
    // 70 ms in all: enough to ride out a garbage collection, and little enough that a click is heard at once.
    private const int BufferCount = 6;
    private const int BufferFrames = 512;

    private readonly short[] _samples = new short[BufferFrames * Mixdown.Channels];
    private readonly nint _device;
    private readonly nint _context;
    private readonly uint _source;

    private SoundDevice(nint device, nint context)
    {
        (_device, _context) = (device, context);
        OpenAl.MakeCurrent(context);
        OpenAl.CreateSources(1, out _source);
        OpenAl.Set(_source, OpenAl.DirectChannels, 1);
        for (var i = 0; i < BufferCount; i++)
        {
            OpenAl.CreateBuffers(1, out var buffer);
            Submit(buffer);
        }
    }

    /// <summary>Null when the system has none.</summary>
    public static SoundDevice? Open()
    {
        try
        {
            Alsa.Hush();
            var device = OpenAl.OpenDevice();
            if (device == 0)
                return null;

            var context = OpenAl.CreateContext(device);
            if (context != 0)
                return new SoundDevice(device, context);

            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Refills the buffers that have been played, and starts again if they all had.</summary>
    public void Feed(Mixdown mixdown)
    {
        // Asked first: a source that runs dry during the refill would replay its stale buffers if it were restarted now.
        OpenAl.Get(_source, OpenAl.SourceState, out var state);
        OpenAl.Get(_source, OpenAl.BuffersProcessed, out var played);
        for (var i = 0; i < played; i++)
        {
            OpenAl.Unqueue(_source, 1, out var buffer);
            mixdown.Render(_samples);
            Submit(buffer);
        }

        if (state != OpenAl.Playing)
            OpenAl.Play(_source);
    }

    public void Dispose()
    {
        OpenAl.MakeCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }

    private void Submit(uint buffer)
    {
        OpenAl.Fill(buffer, OpenAl.Stereo16, _samples, _samples.Length * sizeof(short), Mixdown.Rate);
        OpenAl.Queue(_source, 1, buffer);
    }
}
