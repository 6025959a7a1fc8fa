/*
 * Plays a sound each time Life reports damage, and signs up in OnEnabled so that it is listening
 * again after the object was switched off and on.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Content.Ships.Flight;

/// <summary>Sounds for every hit that the ship survives.</summary>
internal sealed class HurtSound : Component, IReceivedDamageHandler
{
    public required Damagable Life;
    public required AudioEffect Sound;

    public void OnReceivedDamage(SceneObject damagedInstance, BoolHolder? willStop) => Sound.Play();

    protected override void OnEnabled() => Life.AddReceivedDamageHandler(this);
}
