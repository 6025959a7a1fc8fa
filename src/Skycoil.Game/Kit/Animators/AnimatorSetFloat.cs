/*
 * Sets one float parameter on each living animator, to the configured value or a given one.
 */
namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorSetFloat : AnimatorDriver
{
    public string ParameterName = "";
    public float Value;

    public void Set() => Set(Value);

    public void Set(float value) => Drive(animator => animator.SetFloat(ParameterName, value));
}
