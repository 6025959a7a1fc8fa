/*
 * Binds the OpenAL calls that SoundDevice makes to stream sound. It opens a device, creates a
 * context on it and makes that current, since the source and buffer calls act on the current
 * context and take no handle to it. Buffers are then filled, queued, unqueued once played, and
 * filled again.
 */
using System.Runtime.InteropServices;

namespace Skycoil.Sound;

/// <summary>The few calls that streaming needs, into the OpenAL that comes with the window library.</summary>
internal static class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;

    /// <summary>Sends left and right straight to the speakers, past any simulation of a room or a head.</summary>
    public const int DirectChannels = 0x1033;

    private const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name = 0);

    /// <summary>
    /// Comes last, after the context on the device has been destroyed.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern void CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes = 0);

    /// <summary>
    /// Passing 0 leaves no context current, which SoundDevice does before it destroys its own.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern void MakeCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for a single name, so count must be 1.
    /// </summary>
    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void CreateSources(int count, out uint sources);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void CreateBuffers(int count, out uint buffers);

    /// <summary>
    /// The size is in bytes, not samples: 512 stereo frames of two shorts make 2048. OpenAL copies
    /// the samples before it returns, so one array can serve all the buffers.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void Fill(uint buffer, int format, short[] samples, int bytes, int rate);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void Queue(uint source, int count, in uint buffers);

    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void Unqueue(uint source, int count, out uint buffers);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void Set(uint source, int property, int value);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void Get(uint source, int property, out int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);
}
