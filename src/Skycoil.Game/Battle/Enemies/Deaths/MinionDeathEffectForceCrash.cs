using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Battle.Enemies.Deaths;

/// <summary>Knocks the wreck away from the viewer and a little to one side, so that it falls out of the sky.</summary>
public sealed class MinionDeathEffectForceCrash : Component, IMinionDeathEffect
{
    private const float BlastRadius = 5f;
    private const float SideOffset = 0.4f;

    public float ExplosiveForceOnDeath = 100f;

    public void DoDeathEffect()
    {
        if (Transform.Parent?.SceneObject.Get<Body>() is not { } body)
            return;

        var side = Utility.GetRandomRotation(Transform.Up) * Transform.Forward;
        var blast = Transform.Position + Transform.Up + SideOffset * side;
        body.IsKinematic = false;
        body.AddExplosionForce(ExplosiveForceOnDeath, blast, BlastRadius);
    }
}
