/*
 * Ties a ship's record to its body on the field. OnEnabled starts the hit points, weapons,
 * movement and shields from ShipData, which therefore has to be set by then. Afterwards hit points
 * flow from the Damagable through OnHitPointChanged into the record, and velocity flows from the
 * MovementController through FollowVelocity to the model's roll and alignment. The physics step
 * advances the recharge shields and shows which are ready. A ship is in shipList from its
 * creation, but in KillableShipList, where enemies look for targets, from when it is enabled until
 * it is disabled.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Effects;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Kit.Sound;
using Skycoil.Game.Player.Looks;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Player.Ships;

/// <summary>A ship on the field. Only the one whose record is current touches the battle's shared state.</summary>
public sealed partial class ShipController : Component, IPlayer, IDestroyedByDamageHandler
{
    private static readonly List<ShipController> shipList = [];

    public Template? HitEffectTemplate;
    public Template? BlockEffectTemplate;
    public Template? DodgeEffectTemplate;
    public Template? DeathEffectTemplate;
    public Damagable? Damagable;
    public ShipWeaponController? ShipWeaponController;
    public MovementController? MovementController;
    public Collector? Collector;

    /// <summary>Plays while a shield of its kind is ready.</summary>
    public required ParticleSystem RechargeShieldAgainstCollision;

    /// <inheritdoc cref="RechargeShieldAgainstCollision"/>
    public required ParticleSystem RechargeShieldAgainstProjectile;
    public ParticleSystem? RecoverHealthEffect;

    private InvincibleBlinkEffect? _blink;
    private RollByVelocity? _roll;
    private AlignByVelocity? _alignment;

    public static IReadOnlyList<ShipController> ShipList => shipList;

    /// <summary>The spawner sets it before the ship is enabled.</summary>
    public ShipData ShipData { get; set; } = ShipData.Empty;

    /// <summary>
    /// Compared anew at each use, so the answer changes as soon as another record becomes current.
    /// </summary>
    private bool IsCurrent => ShipData == ShipData.Current;

    public static void DestroyAll()
    {
        // A ship is destroyed at the frame's end, so the list doesn't change meanwhile.
        shipList.ForEach(ship => ship.DestroySelf());
        shipList.Clear();
    }

    /// <summary>
    /// The fraction is cut off, so 0.7 counts as 0 and PlayerTargets.LivingOn passes the ship over.
    /// A ship without a Damagable reports 1 and so counts as living.
    /// </summary>
    public int GetHitPoint() => (int)(Damagable?.HitPoint ?? 1f);

    /// <summary>
    /// Goes straight to the Damagable, past the shields, the dodge and the invincibility window.
    /// </summary>
    public void Kill()
    {
        ClearCombo();
        Damagable?.Kill();
        ShowEffect(HitEffectTemplate, Transform);
    }

    public void RecoverBy(HealthDrop healthDrop)
    {
        Damagable?.Recover(1f);
        RecoverHealthEffect?.Play();
    }

    public void OnDestroyRequested() => DestroySelf();

    public void DestroySelf()
    {
        // A ship that is inactive or disabled ignores the request.
        if (IsActiveAndEnabled)
            SceneObject.Destroy();
    }

    public void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        ShowEffect(DeathEffectTemplate, Transform);
        if (IsCurrent)
            ShipData.EmitShipDestroyed();
    }

    public void OnHitPointChanged(float value)
    {
        // Halves go to the even number, so 0.5 becomes 0 and 1.5 becomes 2. The record is written
        // first, for the check and the listeners below to read the new value, and also for a ship
        // that isn't current.
        ShipData.SetHitPoint((int)MathF.Round(value, MidpointRounding.ToEven));
        if (!IsCurrent)
            return;

        if (ShipData.Hp == 0)
            AnalyticController.RecordEvent_ShipHpZero();
        ShipData.EmitHitPointChanged();
    }

    protected override void OnCreated() => shipList.Add(this);

    protected override void OnEnabled()
    {
        IPlayer.KillableShipList.Add(this);
        if (Damagable is not null)
        {
            Damagable.HitPointChanged += OnHitPointChanged;
            Damagable.AddDestroyedByDamageHandler(this);
            Damagable.Init(ShipData.MaxHp);
            // Called by hand so that the record starts at full hit points whether or not Init
            // raises the event.
            OnHitPointChanged(ShipData.MaxHp);
        }

        ShipWeaponController?.Init(ShipData);
        // These sit on the model, which the spawner puts inside the body before it activates the
        // ship. A model without one of them simply goes without that effect.
        _blink = SceneObject.GetInChildren<InvincibleBlinkEffect>();
        _roll = SceneObject.GetInChildren<RollByVelocity>();
        _alignment = SceneObject.GetInChildren<AlignByVelocity>();
        MovementController?.Init();
        MovementController?.VelocityChanged.Add(FollowVelocity);
        // Each model can place the collector differently; without a mark it stays where the
        // template has it.
        if (SceneObject.GetInChildren<ActivePoint>() is { } point)
            Collector?.Transform.Position = point.Transform.Position;

        // Has to follow the lookup of _blink, or the first window would open without blinking.
        SetInvincible();
        ShipData.InitRechargeShields();
    }

    protected override void OnPhysicsStep()
    {
        // Updated before the two counts are read, so that the effects show this step's state.
        ShipData.UpdateRechargeShields();
        ShowShield(RechargeShieldAgainstCollision, ShipData.GetRechargeShieldAgainstCollisionActivatedCount() > 0);
        ShowShield(RechargeShieldAgainstProjectile, ShipData.GetRechargeShieldAgainstProjectileActivatedCount() > 0);
    }

    protected override void OnDisabled()
    {
        // From here on PlayerTargets no longer offers the ship to guns and homing.
        IPlayer.KillableShipList.Remove(this);
        CollidedEnemyRelated.Clear();
        MovementController?.VelocityChanged.Remove(FollowVelocity);
    }

    protected override void OnDestroyed() => shipList.Remove(this);

    private static void ShowEffect(Template? effect, Transform at)
    {
        if (HitEffectController.Instance.IsAlive)
            HitEffectController.Instance.SpawnEffect(effect, at.Position, at.Rotation);
    }

    private static void ShowShield(ParticleSystem effect, bool ready)
    {
        // This runs at every physics step, so without the early return a ready shield would
        // restart its effect and sound each time.
        if (ready == effect.IsPlaying)
            return;

        if (!ready)
        {
            effect.Stop();
            return;
        }

        effect.Play();
        if (effect.SceneObject.Get<AudioEffect>() is { Enabled: true } sound)
            sound.Play();
    }

    /// <summary>
    /// A named method rather than a lambda, so that OnDisabled can remove the same handler that
    /// OnEnabled added.
    /// </summary>
    private void FollowVelocity(Vector3 velocity)
    {
        _roll?.SetVelocity(velocity);
        _alignment?.SetVelocity(velocity);
    }
}
