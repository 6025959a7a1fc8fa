/*
 * Forwards the animator's enter and exit callbacks to a handler on the same scene object, which
 * compares the state's name and raises its signals; with no handler there, nothing happens.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Flow.Presentation;

/// <summary>Reports its state to the first <see cref="AnimatorStateMachineEventHandler"/> beside the animator.</summary>
public sealed class AnimatorStateMachineBehaviour : IStateBehaviour
{
    public void OnStateEnter(Animator animator, StateInfo state, int layer) =>
        animator.SceneObject.Get<AnimatorStateMachineEventHandler>()?.OnStateEnter(state, layer);

    public void OnStateExit(Animator animator, StateInfo state, int layer) =>
        animator.SceneObject.Get<AnimatorStateMachineEventHandler>()?.OnStateExit(state, layer);
}
