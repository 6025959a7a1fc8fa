namespace Skycoil.Engine.Audio;

public enum SoundCommandKind
{
    Start,
    Adjust,

    /// <summary>Cuts a sound short. One that plays to its end gets no command.</summary>
    Stop,
}
