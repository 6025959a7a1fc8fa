using Skycoil.Content.Dragon.Looks;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Content.Ships.Flight;

/// <summary>Jolts a ship's look at every hit that it takes, from the life of the body that it flies in.</summary>
internal sealed class FlinchWhenHurt : Component, IReceivedDamageHandler
{
    public required LinkLook Look;

    public void OnReceivedDamage(SceneObject damagedInstance, BoolHolder? willStop) =>
        Look.Jolt(swell: -0.12f, seconds: 0.35f);

    /// <summary>A life forgets its listeners when it is switched off, so this is told again each time.</summary>
    protected override void OnEnabled() => SceneObject.GetInParents<Damagable>()?.AddReceivedDamageHandler(this);
}
