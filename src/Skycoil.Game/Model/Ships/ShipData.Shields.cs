/*
 * Runs the ship's recharging shields, in one queue against collisions and one against projectiles.
 * InitRechargeShields builds both from the equipped mods and has to run again before a later
 * change of mods shows in them. A TryBlock method spends the first ready shield and sets its
 * ActivateTime, and UpdateRechargeShields makes it ready once that time has come. Only
 * InitRechargeShields raises the change event itself.
 */
namespace Skycoil.Game.Model.Ships;

public partial class ShipData
{
    private readonly List<RechargeShield> _collisionShields = [];
    private readonly List<RechargeShield> _projectileShields = [];

    public IReadOnlyList<RechargeShield> RechargeShieldAgainstCollisions => _collisionShields;

    public IReadOnlyList<RechargeShield> RechargeShieldAgainstProjectiles => _projectileShields;

    /// <summary>Seconds that the shield needs after a hit.</summary>
    public static float GetRechargeTime(RechargeShield shield)
    {
        var tuning = Parameter.Instance.Data;
        return tuning.RechargeShieldTimeBase + tuning.RechargeShieldTimeCoefficient
            * MathF.Pow(shield.Mod.GetMainStatValue(), tuning.RechargeShieldTimeExponent);
    }

    /// <summary>Gives each shield mod one shield, ready at once.</summary>
    public void InitRechargeShields()
    {
        Refill(_collisionShields, ModMainStatType.Shield_RechargeShieldAgainstCollision);
        Refill(_projectileShields, ModMainStatType.Shield_RechargeShieldAgainstProjectile);
        if (this == Current)
            EmitRechargeShieldsChanged();
    }

    /// <summary>For each physics step.</summary>
    public void UpdateRechargeShields()
    {
        _collisionShields.ForEach(Recharge);
        _projectileShields.ForEach(Recharge);

        // A spent shield becomes ready only here, so it blocks nothing until this runs, even when
        // its time has passed.
        static void Recharge(RechargeShield shield) => shield.IsActivated = shield.ActivateTime <= Time.PhysicsNow;
    }

    public int GetRechargeShieldAgainstCollisionCount() => _collisionShields.Count;

    public int GetRechargeShieldAgainstProjectileCount() => _projectileShields.Count;

    public int GetRechargeShieldAgainstCollisionActivatedCount() => _collisionShields.Count(IsReady);

    public int GetRechargeShieldAgainstProjectileActivatedCount() => _projectileShields.Count(IsReady);

    public bool TryBlockByRechargeShieldAgainstCollision() => TrySpend(_collisionShields);

    public bool TryBlockByRechargeShieldAgainstProjectile() => TrySpend(_projectileShields);

    private static bool IsReady(RechargeShield shield) => shield.IsActivated;

    private static bool TrySpend(List<RechargeShield> shields)
    {
        // Takes the first ready shield, not simply the first. With A and B both ready, a hit
        // spends A and leaves B, A; the next hit spends B.
        if (shields.Find(IsReady) is not { } shield)
            return false;

        // To the back of the queue, so that the shields take turns.
        shields.Remove(shield);
        shields.Add(shield);
        shield.IsActivated = false;
        // The duration is fixed at the moment of the hit, so a later change to the mod's value or
        // the tuning counts only from the next one.
        shield.ActivateTime = Time.PhysicsNow + GetRechargeTime(shield);
        return true;
    }

    private void Refill(List<RechargeShield> shields, ModMainStatType stat)
    {
        // Shields are created anew, so a recharge under way is forgotten and all start ready.
        shields.Clear();
        shields.AddRange(Mods.Where(mod => mod.GetMainStat() == stat).Select(mod => new RechargeShield(mod)));
    }
}
