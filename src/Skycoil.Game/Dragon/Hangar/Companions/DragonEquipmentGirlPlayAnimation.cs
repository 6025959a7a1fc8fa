/*
 * Plays up to four named states on the animator under a container, one for each layer, and sets
 * the same layers back to rest once the duration has passed. The whole run is one asynchronous
 * method, guarded by a flag.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Dragon.Hangar.Companions;

/// <summary>Has a companion act for a while, and then rest again.</summary>
public sealed class DragonEquipmentGirlPlayAnimation : Component
{
    public required Transform Container;
    public string BaseAnimation = "";
    public string MouthAnimation = "";
    public string FaceAnimation = "";
    public string ChestAnimation = "";

    /// <summary>Seconds of game time.</summary>
    public float Delay;

    private bool playing;

    /// <summary>It is ignored while an earlier one runs.</summary>
    public void PlayAnimation(float duration) => PlayAsync(duration).Forget();

    private async Task PlayAsync(float duration)
    {
        if (playing)
            return;

        // Set before the first wait, so that a second call during the delay is turned away too.
        playing = true;
        var animator = Container.SceneObject.GetInChildren<Animator>();
        string[] states = [BaseAnimation, MouthAnimation, FaceAnimation, ChestAnimation];
        if (Delay > 0)
            await Wait.Seconds(Delay);

        // The companion may be gone after a wait, so this is asked again each time.
        if (animator.IsAlive)
            animator.PlayOnLayers(states);
        await Wait.Seconds(duration);

        // A layer that was given no state stays empty here, and PlayOnLayers skips it.
        if (animator.IsAlive)
            animator.PlayOnLayers(states.Select(state => state == "" ? "" : CompanionLayers.Normal));
        playing = false;
    }
}
