using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Dragon;

public sealed partial class DragonController
{
    /// <summary>Seconds from its death until the dragon is removed.</summary>
    public float DestroyAfterDeath = 2f;

    public int DamagePerHit = 1;

    /// <summary>The chain closes over a destroyed body, instead of losing all that is behind it.</summary>
    public bool RelinkWhenBodyDestroyed;

    /// <summary>On the physics clock. Head, bodies and tail share the one window.</summary>
    private double _canCollideEnemyTime = double.NegativeInfinity;

    public static event Action<int>? HeadHealthChanged;

    /// <summary>The body's place in the chain, and its hit points.</summary>
    public static event Action<int, int>? BodyHealthChanged;

    public static event Action<int>? TailHealthChanged;

    /// <summary>The place in the chain of the first body that fell.</summary>
    public static event Action<int>? BodyDroppedFrom;

    public static event Action? ShieldBeingHit;

    private bool CanBeHit => !IsDead && Time.PhysicsNow >= _canCollideEnemyTime;

    public static float GetInitialInvincibleTime() => Parameter.Instance.Data.InitialInvincibleTime;

    public static float GetInvincibleTimeAfterHit() => Parameter.Instance.Data.InitialInvincibleTimeAfterHit;

    /// <summary>
    /// The enemy or the attack whose hit on the head ended the flight, so that the moment can show it; none when the
    /// dragon fell by other means. It is the object as it was hit: an attack may have gone back to its pool since.
    /// </summary>
    public SceneObject? FatalHitBy { get; private set; }

    public void DamageBy(IEnemy enemy) => DamageHead(enemy.SceneObject);

    public void DamageBy(EnemyAttack enemyAttack) => DamageHead(enemyAttack.SceneObject);

    public void DamageHead() => DamageHead(source: null);

    private void DamageHead(SceneObject? source)
    {
        if (!CanBeHit || Head is not { } head)
            return;

        if (!ShrugsOff(head, head.IsShielded))
        {
            Wound(head);
            HeadHealthChanged?.Invoke(head.HitPoint);
            if (head.HitPoint <= 0)
            {
                FatalHitBy = source;
                Kill();
            }
            else
            {
                head.OnHit();
                SetInvincibleAfterHit();
            }

            AnalyticController.RecordEvent_ShipHurt(ShipData);
        }

        ShakeCamera();
    }

    public void DamageBody(DragonBody body)
    {
        var index = BodyList.IndexOf(body);
        if (!CanBeHit || index < 0)
            return;

        if (!ShrugsOff(body, body.IsShielded))
        {
            Wound(body);
            BodyHealthChanged?.Invoke(index, body.HitPoint);
            if (body.HitPoint <= 0)
                DestroyBody(body);
            else
                body.OnHit();
            SetInvincibleAfterHit();
            AnalyticController.RecordEvent_ShipHurt(ShipData);
        }

        ShakeCamera();
    }

    public void DamageRandomDragonBody()
    {
        if (BodyList.Count > 0)
            DamageBody(BodyList.RandomElement());
    }

    public void DamageTail(DragonTail tail)
    {
        if (!CanBeHit || tail != Tail)
            return;

        if (!ShrugsOff(tail, isShielded: false))
        {
            Wound(tail);
            TailHealthChanged?.Invoke(tail.HitPoint);
            if (tail.HitPoint <= 0)
                DestroyTail(tail);
            else
                tail.OnHit();
            SetInvincibleAfterHit();
            if (CountsForAnalytics)
                AnalyticController.RecordEvent_ShipHurt(ShipData);
        }

        ShakeCamera();
    }

    /// <summary>The body dies; <see cref="DragonBody.DestroyBody"/> is the silent removal.</summary>
    public void DestroyBody(DragonBody body)
    {
        var index = BodyList.IndexOf(body);
        if (index >= 0)
            CutOut(index);
        body.Kill();
        if (index < 0)
            return;

        RefreshChain();
        BeginSlowMotion();
    }

    /// <summary>The tail dies; <see cref="DragonTail.DestroyTail"/> is the silent removal.</summary>
    public void DestroyTail(DragonTail tail)
    {
        tail.Kill();
        if (tail != Tail)
            return;

        Tail = null;
        BeginSlowMotion();
    }

    /// <summary>The tail falls too, even when no body does.</summary>
    public void DropBodyFrom(int index)
    {
        Shed(index);
        BodyCountChanged?.Invoke(BodyList.Count);
    }

    public void Kill()
    {
        if (IsDead)
            return;

        IsDead = true;
        SetShooting(false);
        DropBodyFrom(0);
        Head?.Kill();
        BeginSlowMotion();
        CallAfter(DestroyAfterDeath, DestroySelf);
        if (ShipData == ShipData.Current)
            ShipData.EmitShipDestroyed();
    }

    public void SetInvincibleFor(float invincibleTime, float holdTime)
    {
        _canCollideEnemyTime = Time.PhysicsNow + invincibleTime;
        foreach (var link in Links)
            link.SetInvincibleFor(invincibleTime, holdTime);
    }

    public void SetInitialInvincible() => SetInvincibleFor(GetInitialInvincibleTime(), 0f);

    public void SetInvincibleAfterHit()
    {
        BeginSlowMotion();
        SetInvincibleFor(GetInvincibleTimeAfterHit(), BulletTime.Instance.IsAlive ? BulletTime.Instance.HoldTime : 0f);
    }

    /// <summary>Shields the head and that many bodies behind it. The tail is never shielded.</summary>
    public void SetShieldOn(int squadCount)
    {
        Head?.SetShield(true);
        foreach (var body in BodyList.Take(squadCount))
            body.SetShield(true);
    }

    public void SetShieldOff()
    {
        Head?.SetShield(false);
        BodyList.ForEach(body => body.SetShield(false));
    }

    private static void BeginSlowMotion()
    {
        if (BulletTime.Instance.IsAlive)
            BulletTime.Instance.Begin();
    }

    private static void ShakeCamera()
    {
        if (CameraUtility.Instance.IsAlive)
            CameraUtility.Instance.Shake();
    }

    /// <summary>Behind a shield, or in the tutorial, a hit is felt but costs nothing.</summary>
    private bool ShrugsOff(DragonLink link, bool isShielded)
    {
        if (!isShielded && !IsTutorial)
            return false;

        link.OnHit();
        SetInvincibleAfterHit();
        if (isShielded)
            ShieldBeingHit?.Invoke();
        return true;
    }

    private void Wound(DragonLink link)
    {
        link.SetHitPoint(link.HitPoint - DamagePerHit);
        link.UpdateAppearance();
    }

    private void CutOut(int index)
    {
        if (!RelinkWhenBodyDestroyed)
            Shed(index + 1);
        BodyList.RemoveAt(index);
        if (RelinkWhenBodyDestroyed)
            RaiseDragonChanged();
        else
            BodyCountChanged?.Invoke(BodyList.Count);
    }

    private void Shed(int from)
    {
        for (var i = BodyList.Count - 1; i >= from; i--)
        {
            BodyList[i].Drop();
            BodyList.RemoveAt(i);
        }

        Tail?.Drop();
        Tail = null;
        BodyDroppedFrom?.Invoke(from);
    }
}
