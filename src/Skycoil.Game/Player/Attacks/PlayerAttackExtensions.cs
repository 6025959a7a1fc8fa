using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Player.Attacks;

/// <summary>
/// Finds what an area or a ray touches, and hurts it. Each body is noted in the caller's list, and is left alone for as
/// long as it stays there. Bodies outside the view are out of reach.
/// </summary>
public static class PlayerAttackExtensions
{
    private const int MostResults = 64;

    private static readonly CastHit[] Hits = new CastHit[MostResults];
    private static readonly Collider[] Overlaps = new Collider[MostResults];

    public static void OverlapSphereDamage(
        this PlayerAttack attack, List<Body> collided, Vector3 center, float radius, LayerMask enemyLayer)
    {
        var count = Space.OverlapSphere(center, radius, Overlaps, enemyLayer);
        foreach (var collider in Overlaps.AsSpan(0, count))
            attack.Touch(collider.Body, collided, willDamage: true);
    }

    public static void SphereCastDamage(
        this PlayerAttack attack, List<Body> collided, Vector3 from, Vector3 to, float radius, LayerMask enemyLayer)
    {
        var count = Space.CastSphere(from, radius, to - from, Vector3.Distance(from, to), Hits, enemyLayer);
        foreach (var hit in Hits.AsSpan(0, count))
            attack.Touch(hit.Body, collided, willDamage: true);
    }

    /// <summary>Passes through triggers. Returns the length up to what stops the ray.</summary>
    public static float RaycastDamage(
        this PlayerAttack attack, List<Body> collided, Vector3 origin, Vector3 direction, float maxLength,
        LayerMask enemyLayer, bool passThrough, bool willDamage)
    {
        var count = Space.CastRay(origin, direction, maxLength, Hits, enemyLayer, skipTriggers: true);
        return attack.FirstStop(count, collided, passThrough, willDamage) ?? maxLength;
    }

    /// <summary>The same for a sphere that is swept from the attack along its up.</summary>
    public static float SphereCastDamage(
        this PlayerAttack attack, List<Body> collided, float radius, float maxLength,
        LayerMask enemyLayer, bool passThrough, bool willDamage)
    {
        var (origin, direction) = (attack.Transform.Position, attack.Transform.Up);
        var count = Space.CastSphere(origin, radius, direction, maxLength, Hits, enemyLayer, skipTriggers: true);
        return attack.FirstStop(count, collided, passThrough, willDamage) ?? maxLength;
    }

    private static float? FirstStop(
        this PlayerAttack attack, int count, List<Body> collided, bool passThrough, bool willDamage)
    {
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (attack.Touch(hit.Body, collided, willDamage) && !passThrough)
                return hit.Distance;
        }
        return null;
    }

    /// <summary>Returns whether the body is something that stops a ray.</summary>
    private static bool Touch(this PlayerAttack attack, Body? body, List<Body> collided, bool willDamage)
    {
        // An earlier hit of the same query may have taken it out of play: a boss's death clears the field.
        if (body is not { SceneObject.IsActiveInHierarchy: true }
            || !PlayerAttack.Field.IsInsideViewRect(body.Position)
            || collided.ContainsAndPack(body))
            return false;

        collided.Add(body);
        if (body.SceneObject.Get<IEnemy>() is { } enemy)
        {
            if (!enemy.CanBeDamaged())
                return false;
            if (willDamage)
                attack.DamageEnemy(enemy);
            return true;
        }

        if (body.SceneObject.Get<EnemyBullet>() is not { } bullet)
            return false;
        if (willDamage && attack.Cleanses)
            attack.KillEnemyBullet(bullet);
        else if (willDamage && bullet.CanBeDamagedByPlayerAttack)
            attack.DamageEnemyBullet(bullet);
        return true;
    }
}
