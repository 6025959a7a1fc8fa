using Skycoil.Engine.Animation;

namespace Skycoil.Game.Flow.Presentation;

/// <summary>Turns entering and leaving one state, on any layer, into events that a scene can wire.</summary>
public sealed class AnimatorStateMachineEventHandler : Component
{
    public readonly Signal StateEntered = new();
    public readonly Signal StateExited = new();

    public string StateName = "StateName";

    public void OnStateEnter(StateInfo state, int layer)
    {
        if (state.Name == StateName)
            StateEntered.Raise();
    }

    public void OnStateExit(StateInfo state, int layer)
    {
        if (state.Name == StateName)
            StateExited.Raise();
    }
}
