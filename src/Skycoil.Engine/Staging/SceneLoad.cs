namespace Skycoil.Engine.Staging;

/// <summary>A load or unload that is under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be opened.</summary>
    public const float Built = 0.9f;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>While set, the load stops at <see cref="Built"/>, and later loads wait behind it.</summary>
    public bool HoldActivation { get; set; }

    public bool IsDone => Progress >= 1f;

    public Wait Done => Wait.Until(() => IsDone);
}
