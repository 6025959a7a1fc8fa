namespace Skycoil.Engine.Audio;

/// <summary>Keeps the playing sources in time, with or without a device, and tells the host about them.</summary>
public static class Speakers
{
    private static readonly List<AudioSource> Sources = [];

    private static int _lastVoice;

    /// <summary>Where placed sounds are heard from.</summary>
    public static Vector3 ListenerPosition { get; set; }

    internal static Action<SoundCommand>? Output { get; set; }

    internal static int NextVoice() => ++_lastVoice;

    internal static void Add(AudioSource source) => Sources.Add(source);

    internal static void Remove(AudioSource source) => Sources.Remove(source);

    /// <summary>Takes real seconds: a device plays on through slow motion and through a stall.</summary>
    internal static void BeginFrame(double seconds)
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance(seconds);
    }

    /// <summary>Sounds start only here, so that all that the frame has set holds from their first sample.</summary>
    internal static void EndFrame()
    {
        foreach (var source in Sources)
            source.Report();
    }
}
