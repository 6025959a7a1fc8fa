/*
 * Sets one int parameter on each living animator, to the configured value or a given one.
 */
namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorSetInt : AnimatorDriver
{
    public string ParameterName = "";
    public int Value;

    public void Set() => Set(Value);

    public void Set(int value) => Drive(animator => animator.SetInt(ParameterName, value));
}
