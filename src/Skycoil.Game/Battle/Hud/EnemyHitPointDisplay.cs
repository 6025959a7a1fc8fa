using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using VUJ;

namespace Skycoil.Game.Battle.Hud;

/// <summary>An enemy's hit-point bar: it repeats the enemy's events for its widgets, and may fly along with it.</summary>
public sealed class EnemyHitPointDisplay : Component, IDestroyedByDamageHandler
{
    public readonly Signal<float> HitPointChanged = new();
    public readonly Signal<float> NormalizedHitPointChanged = new();
    public readonly Signal Destroyed = new();

    public UITextComponent? EnemyNameText;

    private SceneObject? _followed;
    private Routine? _following;

    /// <summary>The binding ends by itself when the enemy is disabled.</summary>
    public void Init(Enemy enemy)
    {
        EnemyNameText?.text = enemy.DisplayName;
        if (enemy.Damagable is { } hitPoints)
        {
            hitPoints.HitPointChanged += HitPointChanged.Raise;
            hitPoints.NormalizedHitPointChanged += NormalizedHitPointChanged.Raise;
            hitPoints.AddDestroyedByDamageHandler(this);
        }

        NormalizedHitPointChanged.Raise(1f);
    }

    /// <summary>Grows to the enemy's size, and lives from now on only as long as the enemy is in play.</summary>
    public void StartFollow(Enemy enemy)
    {
        var box = SceneObject.Require<Box>();
        box.SizeDelta *= enemy.Size;
        box.AnchoredPosition *= new Vector2(1f, enemy.Size);
        _followed = enemy.SceneObject;
        _following = StartRoutine(Follow(_followed));
    }

    public void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        Destroyed.Raise();
        if (_followed is not null)
            Remove();
    }

    protected override void OnEnabled()
    {
        if (_followed is not null)
            _following = StartRoutine(Follow(_followed));
    }

    protected override void OnDisabled() => _following?.Stop();

    private IEnumerator<Wait> Follow(SceneObject enemy)
    {
        var box = SceneObject.Require<Box>();
        while (enemy is { IsDestroyed: false, IsActiveInHierarchy: true } && CameraUtility.Instance.IsAlive)
        {
            // The drawn pose, or the bar would jitter against an enemy that moves in physics steps.
            enemy.Transform.GetDrawnPose(out var position, out _);
            box.AnchorMin = box.AnchorMax = CameraUtility.Instance.WorldToViewRectPoint(position).XY;
            yield return Wait.Frame;
        }

        Remove();
    }

    private void Remove()
    {
        _followed = null;
        _following?.Stop();
        SceneObject.Destroy();
    }
}
