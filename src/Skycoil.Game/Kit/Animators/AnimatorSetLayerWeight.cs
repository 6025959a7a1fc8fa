/*
 * Sets one layer's weight on each living animator, to the configured value or a given one.
 */
namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorSetLayerWeight : AnimatorDriver
{
    public int LayerIndex;
    public float Value;

    public void Set() => Set(Value);

    public void Set(float value) => Drive(animator => animator.SetLayerWeight(LayerIndex, value));
}
