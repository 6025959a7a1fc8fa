namespace Skycoil.Engine.Animation;

/// <summary>The time that an animation follows.</summary>
public enum AnimationClock
{
    Game,

    /// <summary>Keeps its pace in slow motion and in a pause, as the interface must.</summary>
    Unscaled,

    /// <summary>Game time in physics steps, for moving things that collide.</summary>
    Physics,
}
