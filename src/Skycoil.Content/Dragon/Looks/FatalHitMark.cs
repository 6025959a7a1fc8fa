using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Looks;
using Skycoil.Game;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Dragon;
using Skycoil.Game.Model.Ships;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// Rings what ended the flight, for longer than the death's slow motion and on into the revive offer, whose scrim it
/// shows through. A shot has gone by then, so its picture stays where it struck; a beam is ringed where it crossed the
/// head; an enemy is followed while it lasts. It goes with the dragon that fell, and is switched off while it waits.
/// </summary>
public sealed class FatalHitMark : Component
{
    /// <summary>
    /// Seconds of frames shown, the last of them fading. They are counted unscaled, not in real time as the slow motion
    /// is, since the mark is there to be seen: a stall or a spell without focus would otherwise spend it unseen.
    /// </summary>
    private const float ShownSeconds = 3.5f;

    private const float FadeSeconds = 0.4f;
    private const float ClosingSeconds = 0.25f;
    private const float WidestScale = 3f;

    /// <summary>World units across the ring, around the shot or the enemy.</summary>
    private const float Across = 0.42f;

    private SpriteRenderer _ring = null!;
    private SpriteRenderer _shot = null!;
    private DragonController? _dragon;
    private Transform? _followed;
    private int? _followedSpawn;
    private double _shownAt;

    /// <summary>A battle scene needs one.</summary>
    public static SceneObject Build()
    {
        var mark = new SceneObject("Fatal hit") { Layer = Layers.Effects };
        mark.Add(new FatalHitMark());
        return mark;
    }

    protected override void OnCreated()
    {
        var ring = SceneObject.Child("Ring");
        ring.Layer = Layers.Effects;
        _ring = ring.Add(new SpriteRenderer("battle/fatal-mark", DrawOrder.Marks + 1));
        _ring.Scale = new(Across / _ring.Sprite!.WorldSize.X);
        var shot = SceneObject.Child("Shot");
        shot.Layer = Layers.Effects;
        _shot = shot.Add(new SpriteRenderer { SortingOrder = DrawOrder.Marks });
        ShipData.ShipDestroyed += Show;
        Hide();
    }

    protected override void OnDestroyed() => ShipData.ShipDestroyed -= Show;

    protected override void OnFrame()
    {
        if (_dragon is null)
            return;

        var age = (float)(Time.UnscaledNow - _shownAt);
        if (age >= ShownSeconds || DragonController.Instance != _dragon && DragonController.Instance.IsAlive)
        {
            Hide();
            return;
        }

        if (_followed is not null && IsStillTheSame(_followed))
            Transform.Position = _followed.Position;

        var closing = Scalar.Clamp01(age / ClosingSeconds);
        _ring.SceneObject.Transform.LocalScale = new(Scalar.Lerp(WidestScale, 1f, closing * (2f - closing)));
        var fade = Scalar.Clamp01((ShownSeconds - age) / FadeSeconds);
        _ring.Color = Color.White.WithAlpha(fade);
        _shot.Color = Color.White.WithAlpha(fade);
    }

    private void Show()
    {
        if (DragonController.Instance is not { FatalHitBy: { } source } dragon)
            return;

        (_dragon, _shownAt) = (dragon, Time.UnscaledNow);
        var beam = source.Get<EnemyLaser>();
        Transform.Position = beam is not null && dragon.Head is { } head
            ? WhereItCrosses(beam.Transform, head.Transform.Position)
            : source.Transform.Position;

        // A shot goes back to its pool at once, so what is shown is its picture as it struck.
        var bullet = source.Get<EnemyBullet>() is not null;
        _followed = bullet || beam is not null ? null : source.Transform;
        _followedSpawn = source.Get<ISpawnedIdentity>()?.SpawnedId;
        _shot.Sprite = bullet ? source.Get<LivelySprite>()?.Picture : null;
        _shot.Transform.Rotation = source.Transform.Rotation;
        _shot.Transform.LocalScale = new(source.Transform.WorldScale.X);
        _shot.Nose = Nose.Forward;
        SceneObject.Active = true;
    }

    /// <summary>The point of the beam's line nearest to the head, which its width reached.</summary>
    private static Vector3 WhereItCrosses(Transform beam, Vector3 head) =>
        beam.Position + beam.Forward * Vector3.Dot(head - beam.Position, beam.Forward);

    /// <summary>A pooled enemy or beam may be out again as another.</summary>
    private bool IsStillTheSame(Transform followed) =>
        followed.SceneObject.IsAlive && followed.SceneObject.IsActiveInHierarchy
        && followed.SceneObject.Get<ISpawnedIdentity>()?.SpawnedId == _followedSpawn;

    private void Hide()
    {
        (_dragon, _followed) = (null, null);
        SceneObject.Active = false;
    }
}
