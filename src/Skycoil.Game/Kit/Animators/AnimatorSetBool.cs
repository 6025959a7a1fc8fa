/*
 * Sets one bool parameter on each living animator, to the configured value or a given one.
 */
namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorSetBool : AnimatorDriver
{
    public string ParameterName = "";
    public bool Value;

    public void Set() => Set(Value);

    public void Set(bool value) => Drive(animator => animator.SetBool(ParameterName, value));
}
