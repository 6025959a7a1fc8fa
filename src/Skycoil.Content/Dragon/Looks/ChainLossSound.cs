/*
 * Plays one sound whenever a body drops from the chain, listening only while enabled.
 */
using Skycoil.Content.Sound;
using Skycoil.Game.Dragon;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>Sounds when the chain breaks.</summary>
internal sealed class ChainLossSound : Component
{
    private readonly Action _play = Sounds.Playing("body-lost");

    protected override void OnEnabled() => DragonController.BodyDroppedFrom += Play;

    /// <summary>
    /// The event is static and would otherwise keep this component reachable and sounding.
    /// </summary>
    protected override void OnDisabled() => DragonController.BodyDroppedFrom -= Play;

    private void Play(int index) => _play();
}
