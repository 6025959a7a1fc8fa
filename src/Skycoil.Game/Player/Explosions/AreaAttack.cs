using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Explosions;

/// <summary>
/// Hurts everything in an area: first after a delay, then at a rhythm while it stays. It then lingers harmlessly, for
/// the sake of its look, and removes itself.
/// </summary>
public abstract class AreaAttack : PlayerAttack
{
    /// <summary>Before any scaling.</summary>
    public float Radius = 0.5f;

    /// <summary>Above 0 the area is a capsule of this whole length, along local x.</summary>
    public float Length;

    private float size;
    private double startTime;
    private double nextDamageTime;
    private double stayEndTime;
    private double destroyTime;
    private bool destroyed;

    public float Size { get; set; } = 1f;

    /// <summary>Over the seconds since the first tick, which are negative during the delay.</summary>
    public ValueCurve SizeCurve { get; set; } = 1f;

    public float DamageDelay { get; set; }

    public float StayDuration { get; set; }

    public float DamageInterval { get; set; } = 0.1f;

    public LayerMask EnemyLayer { get; set; }

    public float DestroyAfter { get; set; } = 1f;

    /// <summary>Those hit in the current tick.</summary>
    protected List<Body> CollidedRigidbodys { get; } = new(16);

    protected Vector3 originalScale { get; private set; }

    public abstract Vector3 GetPosition();

    public abstract Quaternion GetRotation();

    public virtual void ExplosionDamage(Vector3 position, Quaternion rotation, float size)
    {
        if (Length <= 0f)
        {
            this.OverlapSphereDamage(CollidedRigidbodys, position, Radius * size, EnemyLayer);
            return;
        }

        var reach = rotation * Vector3.Right * ((Length / 2f - Radius) * size);
        this.SphereCastDamage(CollidedRigidbodys, position - reach, position + reach, Radius * size, EnemyLayer);
    }

    protected virtual void Resize(float factor) => size = originalScale.X * factor;

    protected override void OnCreated() => originalScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        Resize(Size * SizeCurve.Evaluate(0f));
        startTime = nextDamageTime = Time.PhysicsNow + DamageDelay;
        stayEndTime = startTime + StayDuration;
        destroyTime = stayEndTime + DestroyAfter;
        destroyed = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!SizeCurve.IsConstant)
            Resize(Size * SizeCurve.Evaluate((float)(Time.Now - startTime)));

        if (!destroyed && Schedule.HasCome(nextDamageTime))
        {
            // From the actual tick: missed ones are never made up.
            nextDamageTime = Time.Now + DamageInterval;
            CollidedRigidbodys.Clear();
            ExplosionDamage(GetPosition(), GetRotation(), size);
        }

        destroyed |= Schedule.HasCome(stayEndTime);
        if (destroyed && Schedule.HasCome(destroyTime))
            DestroySelf();
    }

    protected override void OnDisabled() => CollidedRigidbodys.Clear();
}
