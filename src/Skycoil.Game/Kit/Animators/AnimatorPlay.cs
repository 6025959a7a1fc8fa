/*
 * Plays a state on each living animator, by the configured name or a given one.
 */
namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorPlay : AnimatorDriver
{
    public int LayerIndex;
    public string StateName = "";

    public void Play() => Play(StateName);

    public void Play(string stateName) => Drive(animator => animator.Play(stateName, LayerIndex));
}
