/*
 * Holds the head's level, guns, shield and effects, and passes level and ship data on to both
 * guns. Hits and ultimate shots are announced through signals, and OnHit takes no hit points
 * itself. A killed head is only hidden; OnDisabled restores its model and OnSpawned its starting
 * values, so that a pooled copy can be used again.
 */
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>The dragon's head, with its main gun and its ultimate. The battle is lost with it.</summary>
public sealed class DragonHead : DragonLink
{
    public Sprite? Sprite;
    public int Level = 1;
    public WeaponBase? Weapon;
    public WeaponBase? UltimateWeapon;
    public MaterialChanger? BodyHighlighter;
    public ParticleSystem? ShieldEffectParticle;
    public ParticleSystem? LowHealthEffectParticle;
    public ParticleSystem? HitEffectParticle;

    public Signal BeingHit { get; } = new();

    public Signal UltimateShot { get; } = new();

    public bool IsShielded { get; private set; }

    public override DragonPartType GetDragonPartType() => DragonPartType.Head;

    public Sprite? GetSprite() => Sprite;

    public override int GetLevel() => Level;

    /// <summary>
    /// Both limits come from the upgrade record for this part's id, so they differ by head and not
    /// by copy.
    /// </summary>
    public int GetMinLevel() => DragonUpgradeRecord.GetMinMaxWeaponLevel(DragonPartId).Min;

    public int GetMaxLevel() => DragonUpgradeRecord.GetMinMaxWeaponLevel(DragonPartId).Max;

    public void SetLevel(int value, bool ignoreMaxLevel = false)
    {
        // A value out of range is dropped, not clamped: with a maximum of 10, asking for 11 leaves
        // the level as it was. Zero and below are refused even when the maximum is ignored.
        if (value <= 0 || (!ignoreMaxLevel && value > GetMaxLevel()))
            return;

        Level = value;
        Weapon?.Level = value;
        UltimateWeapon?.Level = value;
    }

    public override void UpdateAppearance() => Switch(LowHealthEffectParticle, HitPoint == 1 && IsInPlay);

    public void StartShooting() => Weapon?.StartShooting();

    public void StopShooting() => Weapon?.StopShooting();

    public void ShootUltimate()
    {
        UltimateWeapon?.ShootOnce();
        // Raised even if the head has no ultimate gun.
        UltimateShot.Raise();
    }

    public override void OnHit()
    {
        HitEffectParticle?.Play();
        BeingHit.Raise();
    }

    public void SetShield(bool value)
    {
        IsShielded = value;
        Switch(ShieldEffectParticle, value);
    }

    /// <summary>The head stays, unseen, until the dragon is removed.</summary>
    public override void Kill()
    {
        StopShooting();
        Model?.Active = false;
        DeathEffectParticle?.SceneObject.Active = true;
    }

    public void DestroyHead() => RemoveSilently();

    public override void OnSpawned(ObjectPool pool)
    {
        base.OnSpawned(pool);
        // Ignoring the maximum also skips the lookup in the upgrade record.
        SetLevel(1, ignoreMaxLevel: true);
        SetShield(false);
        Weapon?.DynamicFireRateMultiplier = 1f;
    }

    protected override void OnAuthored() => Weapon ??= SceneObject.Get<WeaponBase>();

    protected override void OnEnabled()
    {
        OnShipDataSet();
        // The level may have been set as a bare field, so it is sent through SetLevel to reach the
        // guns.
        SetLevel(Level, ignoreMaxLevel: true);
        UpdateAppearance();
    }

    protected override void OnDisabled()
    {
        // Undoes what Kill did to the model and the death effect.
        Model?.Active = true;
        DeathEffectParticle?.SceneObject.Active = false;
    }

    protected override void OnShipDataSet()
    {
        Weapon?.ShipData = ShipData;
        UltimateWeapon?.ShipData = ShipData;
    }

    protected override void ShowHighlight()
    {
        BodyHighlighter?.Which = IsHighlighted ? 1 : 0;
        BodyHighlighter?.UseMaterial();
    }
}
