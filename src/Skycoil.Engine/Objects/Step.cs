namespace Skycoil.Engine.Objects;

/// <summary>A component's steps, each named as its method is.</summary>
internal enum Step
{
    OnFrame,
    OnLateFrame,
    OnPhysicsStep,
    OnFirstFrame,
    OnAuthored,
    OnCreated,
    OnEnabled,
    OnDisabled,
    OnDestroyed,
    OnContact,
    OnContactEnded,
    OnAppPaused,
    OnAppQuit,
}
