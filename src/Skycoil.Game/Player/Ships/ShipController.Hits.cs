/*
 * Settles what a contact with an enemy or an enemy attack does to the ship. Both DamageBy
 * overloads ask LetsThrough first, then try a recharge shield, then roll for a dodge, and
 * otherwise take the hit. Whichever it is, SetInvincibleFor stores an end time, and LetsThrough
 * turns contacts away until the physics clock reaches it. The rates and times come from the tuning
 * data, with mods and a general upgrade added to some.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Player.Ships;

// A contact is blocked, dodged or taken, and each of the three opens a window in which all others are ignored.
public sealed partial class ShipController
{
    private const float Percent = 0.01f;

    /// <summary>What has hit the ship since the last window ended.</summary>
    private readonly List<Transform> CollidedEnemyRelated = [];

    /// <summary>The end of the window, on the physics clock.</summary>
    private double? canCollideEnemyTime;

    private static ParameterData Tuning => Parameter.Instance.Data;

    public float GetInitialInvincibleTime() => Tuning.InitialInvincibleTime;

    public float GetInvincibleTimeAfterDodge() => Tuning.InitialInvincibleTimeAfterDodge;

    public float GetInvincibleTimeAfterHit() => Tuning.InitialInvincibleTimeAfterHit
        + ShipData.GeneralUpgrade.GetValue(GeneralUpgradeType.InvincibleTimeAfterHitUp)
        + Mods(ModMainStatType.Shield_InvincibleTimeAfterHitUp);

    /// <summary>
    /// The tuning and the mods both count in percent, so 15 from the one and 10 from the other give
    /// 0.25. The clamp holds a sum above 100 at 1.
    /// </summary>
    public float GetDodgeRateByCollision() => Scalar.Clamp01(
        Percent * (Tuning.InitialCollisionDodgeRateInPercentage + Mods(ModMainStatType.Shield_CollisionDodgeRateUp)));

    public float GetDodgeRateByProjectile() => Scalar.Clamp01(
        Percent * (Tuning.InitialProjectileDodgeRateInPercentage + Mods(ModMainStatType.Shield_ProjectileDodgeRateUp)));

    public void SetInvincible() => SetInvincibleFor(GetInitialInvincibleTime());

    /// <summary>
    /// The new end replaces a running one, even one that lies later. The blink gets the same
    /// length, so that it matches the window.
    /// </summary>
    public void SetInvincibleFor(float invincibleTime)
    {
        canCollideEnemyTime = Time.PhysicsNow + invincibleTime;
        _blink?.BlinkFor(invincibleTime, holdTime: 0f);
    }

    public void ClearCombo()
    {
        if (IsCurrent && ComboController.Instance.IsAlive)
            ComboController.Instance.Clear();
    }

    public void DamageBy(IEnemy enemy)
    {
        if (!LetsThrough(enemy.Transform))
            return;

        // The shield goes first, so no dodge is rolled for a contact that it blocks.
        if (ShipData.TryBlockByRechargeShieldAgainstCollision())
            Block();
        else if (Rng.Range(0f, 1f) <= GetDodgeRateByCollision())
            Dodge();
        else
            TakeHit(HitEffectTemplate, Transform);
    }

    public void DamageBy(EnemyAttack enemyAttack)
    {
        if (!LetsThrough(enemyAttack.Transform))
            return;

        if (ShipData.TryBlockByRechargeShieldAgainstProjectile())
            Block();
        else if (Rng.Range(0f, 1f) <= GetDodgeRateByProjectile())
            Dodge();
        else
            TakeHit(enemyAttack.HitEffectTemplate, enemyAttack.HitEffectAtPlayer ? Transform : enemyAttack.Transform);
    }

    private float Mods(ModMainStatType stat) => ShipData.GetModAddend(stat, ModSubStatType.Max);

    /// <summary>
    /// More than a test: it records the source and may end the window, so ask it once for a
    /// contact.
    /// </summary>
    private bool LetsThrough(Transform source)
    {
        if (canCollideEnemyTime is { } end)
        {
            if (Time.PhysicsNow < end)
                return false;

            // No timer ends the window. The first contact at or after its end does, and forgets
            // the earlier sources so that they can hit again.
            canCollideEnemyTime = null;
            CollidedEnemyRelated.Clear();
        }

        if (CollidedEnemyRelated.ContainsAndPack(source))
            return false;

        CollidedEnemyRelated.Add(source);
        return true;
    }

    /// <summary>
    /// A block costs the combo and opens the same window as a hit, but spares the hit points. A
    /// dodge keeps the combo and has a time of its own.
    /// </summary>
    private void Block()
    {
        SetInvincibleFor(GetInvincibleTimeAfterHit());
        ClearCombo();
        ShowEffect(BlockEffectTemplate, Transform);
    }

    private void Dodge()
    {
        SetInvincibleFor(GetInvincibleTimeAfterDodge());
        ShowEffect(DodgeEffectTemplate, Transform);
    }

    private void TakeHit(Template? effect, Transform effectAt)
    {
        if (IsCurrent)
        {
            AnalyticController.RecordEvent_ShipHurt(ShipData);
            if (CameraUtility.Instance.IsAlive)
                CameraUtility.Instance.Shake();
        }

        SetInvincibleFor(GetInvincibleTimeAfterHit());
        ClearCombo();
        // The window is set before the damage, so whatever the damage sets off already finds it. A
        // tutorial wave spares the hit points and nothing else; with no map controller, or a
        // destroyed one, the damage is dealt.
        if (MapController.Instance is not { IsDestroyed: false, Wave.IsTutorial: true })
            Damagable?.Damage(1f);
        ShowEffect(effect, effectAt);
    }
}
