/*
 * Sets or resets one named trigger on each living animator, through the base's loop.
 */
namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorSetTrigger : AnimatorDriver
{
    public string TriggerName = "";

    public void Set() => Drive(animator => animator.SetTrigger(TriggerName));

    public void Reset() => Drive(animator => animator.ResetTrigger(TriggerName));
}
