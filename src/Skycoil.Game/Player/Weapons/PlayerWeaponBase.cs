using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Kit.Sound;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Levels;

namespace Skycoil.Game.Player.Weapons;

/// <summary>
/// A gun that releases attacks. Its routine keeps an absolute schedule, which catches up after a slow frame, and is
/// stopped by a flag, never cancelled.
/// </summary>
public abstract partial class PlayerWeaponBase : WeaponBase
{
    /// <summary>The level at which a fan has opened half way.</summary>
    private const float HalfSpreadLevel = 6f;

    /// <summary>Seconds before the first volley.</summary>
    public float DelayTime;
    public WeaponType WeaponType;
    public AttackType AttackType;
    public float Basic_Atk;

    /// <summary>The share by which each level adds to the damage, unless there is a table.</summary>
    public float Atk_Grow_Multiplier;
    public DamageMultiplierByLevel? DamageMultiplierByLevel;

    /// <summary>Volleys per second.</summary>
    public float Basic_Ats = 1f;
    public FireRateMultiplierByLevel? FireRateMultiplierByLevel;

    /// <summary>In travel speeds; for a gun without a speed module.</summary>
    public float Spd;
    public Template? HitEffectTemplate;
    public Template? CriticalHitEffectTemplate;
    public ParticleSystem? HitEffectParticleSystem;
    public ParticleSystem? CriticalHitEffectParticleSystem;
    public Sprite? Icon;
    public Color IconColor = Color.White;
    public AnchorSelector? m_AnchorSelector;
    public Transform? m_Anchor;

    private Routine? shootingRoutine;
    private BoolHolder? willStop;
    private AudioEffect? _sound;

    public IPlayerWeaponStoppedHandler? PlayerWeaponStoppedHandler { get; set; }

    public bool PrintDebug
    {
        get => DebugText is not null;
        set => DebugText = value ? DebugText ?? new() : null;
    }

    public DebugStringBuilder? DebugText { get; private set; }

    /// <summary>The muzzle of the next shot, which leaves along its up. With a selector, each read moves on.</summary>
    public Transform Anchor
    {
        get => m_AnchorSelector?.GetNextAnchor() ?? (m_Anchor.IsAlive ? m_Anchor : Transform);
        set => m_Anchor = value;
    }

    protected static CameraUtility Field => CameraUtility.Instance!;

    public WeaponType GetWeaponType() => WeaponType;

    public float GetAttackPower() => Basic_Atk;

    public float GetAttackSpeed() => Basic_Ats;

    public override void ShootOnce() => StartRoutine(ShootRoutineWithDelay(new(), shootOnce: true, DelayTime));

    public override void StartShooting()
    {
        if (!IsActiveAndEnabled || willStop is not null)
            return;

        // The first volley leaves inside this call, and what it sets off may stop the gun again.
        var flag = willStop = new();
        var routine = StartRoutine(ShootRoutineWithDelay(flag, shootOnce: false, DelayTime));
        if (willStop == flag)
            shootingRoutine = routine;
    }

    public override void StopShooting()
    {
        if (willStop is null)
            return;

        willStop.value = true;
        CleanUp();
        (willStop, shootingRoutine) = (null, null);
    }

    public override void UpdateWeaponParameters() { }

    /// <summary>Degrees between neighbours in a fan. The spread opens with the level; the split is fixed.</summary>
    public virtual float GetSpread(float maxSpreadAngle, float maxSplitAngle, float angleOffset, int amount)
    {
        if (amount < 2)
            return 0f;

        var opened = 2f * MathF.Atan(Level / HalfSpreadLevel) / MathF.PI;
        return (maxSplitAngle + opened * maxSpreadAngle) / amount + angleOffset;
    }

    /// <summary>Where a row of evenly spaced things starts, so that it is centred.</summary>
    protected static float FirstOf(int amount, float spacing, float centre) => centre - spacing * (amount - 1) / 2f;

    /// <summary>The muzzle's rotation, turned by degrees about its own backward axis.</summary>
    protected static Quaternion Turned(Transform muzzle, float degrees) =>
        muzzle.Rotation * Quaternion.Around(Vector3.Back, degrees);

    protected abstract IEnumerator<Wait> ShootRoutine(BoolHolder willStop, bool shootOnce);

    protected override void OnCreated() => _sound = SceneObject.Get<AudioEffect>();

    protected override void OnDisabled() => StopShooting();

    protected void PlaySound()
    {
        if (_sound is { Enabled: true })
            _sound.Play();
    }

    private IEnumerator<Wait> ShootRoutineWithDelay(BoolHolder willStop, bool shootOnce, float delayTime)
    {
        var start = Time.Now + delayTime;
        while (!Schedule.HasCome(start))
            yield return Wait.Frame;

        m_AnchorSelector?.ResetInternalIndex();
        yield return Wait.For(ShootRoutine(willStop, shootOnce));
        PlayerWeaponStoppedHandler?.OnPlayerWeaponStopped(this);
    }
}
