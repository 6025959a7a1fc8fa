namespace Skycoil.Engine.Animation;

/// <summary>A call that a clip makes when it passes a time. The name is only for finding it again.</summary>
public sealed record ClipEvent(float Time, Action Call, string Name);
