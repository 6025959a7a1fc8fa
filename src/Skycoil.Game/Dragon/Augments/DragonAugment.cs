/*
 * Runs an augment's gun and, for the kind with a button, a timed cycle around it. Activate starts
 * the shooting and the duration; when that runs out, RunDuration calls Deactivate, which stops the
 * effect and starts the cooldown. The signals report each step, so a display can follow without
 * polling. StartDuration and StartCooldown each stop both timers first, so the two phases don't
 * overlap.
 */
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>An ability that the dragon carries beside its chain. The plain kind fires a gun of its own.</summary>
public class DragonAugment : DragonPart
{
    public DragonAugmentType DragonAugmentType;

    /// <summary>On an Ex augment, the one that it replaces.</summary>
    public Template? ExReplaceAugment;

    /// <summary>The Ex augment that replaces this one.</summary>
    public Template? ExReplaceAugmentBy;

    public Sprite? Sprite;
    public Sprite? ButtonSprite;
    public int Level = 1;
    public WeaponBase? Weapon;

    /// <summary>Seconds of game time.</summary>
    public float Duration;

    public DurationMultiplierByLevel? DurationMultiplierByLevel;

    /// <inheritdoc cref="Duration"/>
    public float Cooldown;

    public CooldownReductionByLevel? CooldownReductionByLevel;

    private Routine? _duration;
    /// <summary>
    /// Not cleared when the cooldown runs out, so a value here doesn't prove that one is still
    /// running.
    /// </summary>
    private Routine? _cooldown;

    public Signal Activated { get; } = new();

    /// <summary>Raised only when a cooldown follows.</summary>
    public Signal Deactivated { get; } = new();

    public Signal CooldownStarted { get; } = new();

    public Signal CooldownEnded { get; } = new();

    /// <summary>The share that is left, from 1 down to 0.</summary>
    public Signal<float> DurationCountdown { get; } = new();

    /// <inheritdoc cref="DurationCountdown"/>
    public Signal<float> CooldownCountdown { get; } = new();

    public bool IsEx => ExReplaceAugment is not null;

    public bool HasButton => DragonAugmentType == DragonAugmentType.AugmentActive;

    /// <summary>The bodies in the dragon's chain at this moment.</summary>
    protected static IReadOnlyList<DragonBody> Bodies =>
        DragonController.Instance.IsAlive ? DragonController.Instance.BodyList : [];

    public override DragonPartType GetDragonPartType() => DragonAugmentType switch
    {
        DragonAugmentType.AugmentWeapon => DragonPartType.Augment,
        DragonAugmentType.AugmentActive => DragonPartType.AugmentActive,
        DragonAugmentType.AugmentDefensive => DragonPartType.AugmentDefensive,
        _ => throw new InvalidOperationException($"Invalid augment type: {DragonAugmentType}"),
    };

    public DragonAugment? GetExReplaceAugment() => ExReplaceAugment?.Get<DragonAugment>();

    public DragonAugment? GetExReplaceAugmentBy() => ExReplaceAugmentBy?.Get<DragonAugment>();

    public Sprite? GetSprite() => Sprite;

    public Sprite? GetButtonSprite() => ButtonSprite;

    public WeaponBase? GetWeapon() => Weapon;

    public int GetLevel() => Level;

    /// <summary>
    /// The gun follows at once, but a duration or cooldown under way keeps its length, because the
    /// level is read only as each begins.
    /// </summary>
    public void SetLevel(int level)
    {
        Level = level;
        Weapon?.Level = level;
    }

    public void StartShooting() => Weapon?.StartShooting();

    public void StopShooting() => Weapon?.StopShooting();

    public virtual void Activate()
    {
        StartShooting();
        // The other kinds get no timer and shoot until they are told to stop.
        if (HasButton)
            StartDuration();
    }

    /// <summary>Without a new cooldown, one that is already running goes on.</summary>
    public virtual void Deactivate(bool startCooldown)
    {
        StopEffect();
        if (startCooldown)
            StartCooldown();
    }

    public void StartDuration()
    {
        // Activating during a cooldown drops the rest of it, and CooldownEnded is then not raised
        // for it.
        StopCooldown();
        StopDuration();
        _duration = StartRoutine(RunDuration());
    }

    public void StartCooldown()
    {
        // When the effect is ended early, its timer must go too, or it would later deactivate the
        // augment a second time and restart the cooldown.
        StopDuration();
        StopCooldown();
        _cooldown = StartRoutine(RunCooldown());
    }

    public void StopDuration()
    {
        _duration?.Stop();
        _duration = null;
    }

    public void StopCooldown()
    {
        _cooldown?.Stop();
        _cooldown = null;
    }

    /// <summary>Undoes what <see cref="Activate"/> began.</summary>
    protected virtual void StopEffect() => StopShooting();

    protected override void OnCreated()
    {
        // Hands the gun the ship data and the preset level, which it would otherwise lack until
        // the next change of either.
        OnShipDataSet();
        SetLevel(Level);
    }

    protected override void OnShipDataSet() => Weapon?.ShipData = ShipData;

    private static IEnumerator<Wait> CountDown(float seconds, Signal<float> shareLeft)
    {
        var end = Time.Now + seconds;
        // Four seconds with one gone gives 0.75. The loop ends before 0 is raised, so listeners
        // must clear their display on the closing signal. At zero or fewer seconds it is skipped,
        // which also avoids dividing by zero.
        while (Time.Now < end)
        {
            shareLeft.Raise((float)(end - Time.Now) / seconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> RunDuration()
    {
        Activated.Raise();
        var seconds = Duration * (DurationMultiplierByLevel?.GetValue(Level) ?? 1f);
        yield return Wait.For(CountDown(seconds, DurationCountdown));
        // Keep this last: through StartCooldown and StopDuration it stops the very routine that is
        // running it.
        Deactivate(startCooldown: true);
    }

    private IEnumerator<Wait> RunCooldown()
    {
        Deactivated.Raise();
        CooldownStarted.Raise();
        // A cooldown of 10 with a table value of -3 lasts 7 seconds. If the sum is zero or less,
        // the countdown is skipped but CooldownEnded is still raised.
        var seconds = Cooldown + (CooldownReductionByLevel?.GetValue(Level) ?? 0f);
        yield return Wait.For(CountDown(seconds, CooldownCountdown));
        CooldownEnded.Raise();
    }
}
