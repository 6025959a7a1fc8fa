/*
 * Runs a dragon body through its states: loose, caught into the chain, dropped or cleared away.
 * Float, OnInserted and Drop first let the base class set layer and movement, then call Enter,
 * which brings state, floating list, models and drawing into line. A contact while loose hands the
 * body to the DragonController it touched. Level, hit points and ship data are passed on to the
 * guns and to DragonBodyAppearance, which draws them only when UpdateAppearance runs. Copies are
 * pooled, so OnSpawned and OnDisabled clear what the last use left behind.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>A body with its gun. Shots and enemies that hit it cost it nothing.</summary>
public sealed class DragonBody : DragonSegment
{
    private const int LevelOfFullSize = 2;
    private const float GrowthPerLevel = 0.07f;

    private static readonly List<DragonBody> Afloat = [];

    public DragonBodyType DragonBodyType;
    public int Level = 1;

    /// <summary>Its forward direction is the way that the body faces.</summary>
    public required Transform BodyTransform;

    public DragonBodyAppearance? DragonBodyAppearance;
    public WeaponBase? Weapon;

    /// <summary>Fires in place of <see cref="Weapon"/> from level 2 on, at one level less.</summary>
    public WeaponBase? UpgradedWeapon;

    /// <summary>The guns that augments command.</summary>
    public WeaponBase[] AllyWeapons = [];

    public SceneObject? FloatingModel;
    public ParticleSystem? ShieldEffectParticle;
    public ParticleSystem? LowHealthEffectParticle;

    public enum eState
    {
        Idle,
        Floating,
        InBody,
        Dropping,

        /// <summary>Cleared away with all the other floating bodies.</summary>
        Destroying,
    }

    public static IReadOnlyList<DragonBody> FloatingBodyList => Afloat;

    public Signal Inserted { get; } = new();

    public Signal BeingHit { get; } = new();

    public Signal Merged { get; } = new();

    public eState State { get; private set; }

    public bool IsShielded { get; private set; }

    /// <summary>
    /// The setter compares with the old value, so setting it twice neither lists the body twice nor
    /// removes it twice. That lets Kill, DestroyBody and OnDisabled each clear it without asking
    /// whether another has done so.
    /// </summary>
    public bool AddedToFloatingBodyList
    {
        get;
        private set
        {
            if (value && !field)
                Afloat.Add(this);
            else if (!value && field)
                Afloat.Remove(this);
            field = value;
        }
    }

    public static void DestroyAllFloatingBody()
    {
        // Clearing the flag removes the body from Afloat, so the loop runs over a copy;
        // enumerating the list itself would throw after the first removal.
        foreach (var body in Afloat.ToArray())
        {
            // With this state OnContact no longer offers the body to a dragon, and OnPhysicsStep
            // leaves it alone.
            body.State = eState.Destroying;
            body.AddedToFloatingBodyList = false;
            body.SceneObject.Destroy();
        }
    }

    public override DragonPartType GetDragonPartType() => DragonBodyType switch
    {
        DragonBodyType.Body1 => DragonPartType.Body1,
        DragonBodyType.Body2 => DragonPartType.Body2,
        DragonBodyType.Body3 => DragonPartType.Body3,
        _ => throw new InvalidOperationException($"Invalid body type: {DragonBodyType}"),
    };

    public override int GetLevel() => Level;

    /// <summary>The body keeps the size that it had when it was enabled.</summary>
    public void SetLevel(int value)
    {
        // At level 3 the plain gun gets 3 and the upgraded one 2. At level 1 the upgraded gun gets
        // 0, but StartShooting doesn't pick it then.
        Level = value;
        DragonBodyAppearance?.Level = value;
        Weapon?.Level = value;
        UpgradedWeapon?.Level = value - 1;
    }

    /// <summary>
    /// Level 1 gives 0.93, level 2 gives 1 and level 3 gives 1.07. The chain reads this as Scale,
    /// so it changes the share of the path that the body takes up as well as its look.
    /// </summary>
    public void SetScaleByLevel(int level) =>
        Transform.LocalScale = new(1f + (level - LevelOfFullSize) * GrowthPerLevel);

    /// <summary>
    /// Stores the number here and in the appearance; the indicator and the low-health effect follow
    /// at the next UpdateAppearance.
    /// </summary>
    public override void SetHitPoint(int value)
    {
        base.SetHitPoint(value);
        DragonBodyAppearance?.HitPoint = value;
    }

    /// <summary>
    /// Prefers the upgraded gun whatever the level, which is why StartShooting checks the level
    /// before it asks.
    /// </summary>
    public WeaponBase? GetWeapon() => UpgradedWeapon ?? Weapon;

    public WeaponBase GetAllyWeapon(int index) => AllyWeapons[index];

    public Vector3 GetBodyForward() => BodyTransform.Forward;

    public SphereCollider GetCollider() => Collider;

    /// <summary>For both guns, since the level decides which of them fires.</summary>
    public void SetFireRateMultiplier(float multiplier)
    {
        Weapon?.DynamicFireRateMultiplier = multiplier;
        UpgradedWeapon?.DynamicFireRateMultiplier = multiplier;
    }

    /// <summary>
    /// The level is read only at this call, so a body that goes from 1 to 2 while firing changes
    /// guns when shooting is next started.
    /// </summary>
    public void StartShooting() => (Level > 1 ? GetWeapon() : Weapon)?.StartShooting();

    public void StopShooting()
    {
        // Both are stopped because the level may have changed since the start, and with it the gun
        // that would be chosen now.
        Weapon?.StopShooting();
        UpgradedWeapon?.StopShooting();
    }

    public void SetShield(bool value)
    {
        IsShielded = value;
        Switch(ShieldEffectParticle, value);
    }

    public void SetSortingOrder(int order)
    {
        if (DragonBodyAppearance is null)
            return;

        DragonBodyAppearance.SetSortingOrder(order);
        LowHealthEffectParticle?.SortingOrder = DragonBodyAppearance.EffectSortingOrder(order);
    }

    public override void UpdateAppearance()
    {
        DragonBodyAppearance?.UpdateAppearance(IsHighlighted);
        // Runs at exactly 1 hit point, one below full; any other value stops it, as does a battle
        // that isn't running.
        Switch(LowHealthEffectParticle, HitPoint == 1 && IsInPlay);
    }

    public override void DamageBy(IEnemy enemy) { }

    public override void DamageBy(EnemyAttack enemyAttack) => OnHit();

    public override void OnHit() => BeingHit.Raise();

    public void OnMerged() => Merged.Raise();

    public override void Float()
    {
        base.Float();
        Enter(eState.Floating);
    }

    public override void OnInserted()
    {
        base.OnInserted();
        Enter(eState.InBody);
        Inserted.Raise();
    }

    public override void Drop()
    {
        base.Drop();
        Disarm();
        Enter(eState.Dropping);
    }

    public override void Kill()
    {
        // The base class destroys the object only after DestroyAfterDeath seconds, so the body has
        // to leave the floating list now or it would be counted while its death effect plays.
        AddedToFloatingBodyList = false;
        Disarm();
        base.Kill();
    }

    /// <summary>Removes it without a trace; <see cref="DragonController.DestroyBody"/> is a death.</summary>
    public void DestroyBody()
    {
        AddedToFloatingBodyList = false;
        RemoveSilently();
    }

    public override void OnSpawned(ObjectPool pool)
    {
        base.OnSpawned(pool);
        // Shield and fire rate are set from outside during play, and a reused copy would otherwise
        // keep them.
        SetShield(false);
        SetFireRateMultiplier(1f);
    }

    protected override void OnAuthored()
    {
        base.OnAuthored();
        Weapon ??= SceneObject.Get<WeaponBase>();
        // The appearance has its own defaults for type, level and hit points, so all three are
        // copied before the first drawing.
        DragonBodyAppearance?.DragonPartType = GetDragonPartType();
        DragonBodyAppearance?.Level = Level;
        DragonBodyAppearance?.HitPoint = HitPoint;
        DragonBodyAppearance?.UpdateAppearance(highlighted: false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetScaleByLevel(Level);
        OnShipDataSet();
        SetLevel(Level);
        // OnDisabled resets the state to Idle, so another value here was set before enabling, as
        // by Float, and must not be overwritten.
        if (State != eState.Idle)
            return;

        MoveBy(mover: false, floater: false);
        SetHighlight(false);
        Enter(eState.Idle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AddedToFloatingBodyList = false;
        // Set directly, not through Enter, which would put the body back on the floating list.
        State = eState.Idle;
    }

    protected override void OnPhysicsStep()
    {
        // An idle body is skipped, so unlike a floating one it isn't removed for being out of
        // play.
        if (State is eState.Floating or eState.Dropping)
            Stray(falling: State == eState.Dropping);
    }

    protected override void OnContact(Contact contact)
    {
        // The pattern covers both states before the && applies, so an idle body must be active
        // too.
        if (State is eState.Idle or eState.Floating && SceneObject.IsActiveInHierarchy)
            contact.OtherBody?.SceneObject.Get<DragonController>()?.InsertBody(this, 0);
    }

    protected override void OnShipDataSet()
    {
        Weapon?.ShipData = ShipData;
        UpgradedWeapon?.ShipData = ShipData;
        foreach (var weapon in AllyWeapons)
            weapon.ShipData = ShipData;
    }

    protected override void ShowHighlight() => UpdateAppearance();

    private void Enter(eState state)
    {
        var floats = state is eState.Idle or eState.Floating;
        State = state;
        AddedToFloatingBodyList = floats;
        FloatingModel?.Active = floats;
        Model?.Active = !floats;
        // UpdateAppearance hides the turret by this flag, so the flag has to be set first.
        DragonBodyAppearance?.IsFloating = floats;
        UpdateAppearance();
    }

    /// <summary>
    /// An augment stops only the bodies that are still in the chain, so one that leaves stops itself.
    /// </summary>
    private void Disarm()
    {
        StopShooting();
        foreach (var weapon in AllyWeapons)
            weapon.StopShooting();
    }
}
