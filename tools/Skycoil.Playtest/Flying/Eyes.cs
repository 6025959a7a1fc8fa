using Skycoil.Content.Battle.Bosses.Looks;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Playtesting.Flying;

/// <summary>
/// What a player takes in of a battle: the places and sizes of the pictures on the screen, a reaction time late. It
/// knows nothing of paths, guns or hit points.
/// </summary>
public sealed class Eyes(double reactionSeconds)
{
    /// <summary>Of a picture, the share that looks solid rather than like glow or wing tips.</summary>
    private const float SolidShare = 0.7f;

    private const float UsualRadius = 45f;

    /// <summary>Pixels per second. What seems faster is a pooled object that has come back as another.</summary>
    private const float FastestMotion = 2500f;

    private static readonly Rect InSight = Rect.Around(Screen.Size / 2, Screen.Size + new Vector2(2 * UsualRadius));

    private readonly Queue<(double Time, List<Sighting> Seen)> _unnoticed = [];
    private Dictionary<int, Vector2> _lastPlaces = [];
    private double _lastGlance;
    private (double Time, List<Sighting> Seen) _noticed = (0, []);

    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).XY;

    /// <returns>Where the player believes things to be now, going by what has sunk in.</returns>
    public List<Sighting> Glance()
    {
        _unnoticed.Enqueue((Time.RealNow, Look()));
        while (_unnoticed.TryPeek(out var glance) && Time.RealNow - glance.Time >= reactionSeconds - 1e-6)
            _noticed = _unnoticed.Dequeue();

        var age = (float)(Time.RealNow - _noticed.Time);
        return _noticed.Seen.ConvertAll(sighting => sighting.After(age));
    }

    private static IEnumerable<(Component Thing, SightingKind Kind)> Things()
    {
        foreach (var enemy in Enemy.EnemyList.Union(Enemy.KillableEnemyList))
        {
            if (enemy is Trap || enemy.IsIndestructible())
                yield return (enemy, SightingKind.Hazard);
            else if (Enemy.KillableEnemyList.Contains(enemy))
                yield return (enemy, SightingKind.Target);
        }

        foreach (var boss in Enemy.EnemyList.OfType<Boss>())
        {
            foreach (var lane in boss.SceneObject.GetAllInChildren<LaneWarning>())
                yield return (lane, SightingKind.Hazard);
            foreach (var link in boss.SceneObject.GetAllInChildren<QOZBossCTentacle>().SelectMany(arm => arm.Colliders))
                yield return (link, SightingKind.Hazard);
        }

        foreach (var attack in EnemyAttack.EnemyAttackList)
            yield return (attack, SightingKind.Hazard);
        foreach (var body in DragonBody.FloatingBodyList)
            yield return (body, SightingKind.Prize);
        foreach (var pickup in Collectable.CollectableList)
            yield return (pickup, pickup is CurrencyDrop ? SightingKind.Loot : SightingKind.Prize);
    }

    private static float RadiusOf(Component thing)
    {
        if (thing is LaneWarning lane)
            return lane.Width * Sprite.PixelsPerUnit / 2f;

        // Its ring is drawn at full size from the first moment of the warning.
        if (thing is EnemyExplosion blast)
            return Vector2.Distance(OnScreen(blast.Transform.Position), OnScreen(blast.Transform.Position
                + Vector3.UnitX * (blast.Radius * blast.Transform.WorldScale.X)));
        if (thing is EnemyLaser || thing.SceneObject.GetInChildren<SpriteRenderer>() is not { Sprite: not null } picture)
            return UsualRadius;

        var size = OnScreen(picture.Bounds.Max.WithZ()) - OnScreen(picture.Bounds.Min.WithZ());
        return SolidShare * (size.X + size.Y) / 4f;
    }

    private List<Sighting> Look()
    {
        var seconds = (float)(Time.RealNow - _lastGlance);
        List<Sighting> seen = [];
        Dictionary<int, Vector2> places = [];
        foreach (var (thing, kind) in Things().Where(entry => entry.Thing.IsActiveAndEnabled))
        {
            var place = OnScreen(thing.Transform.Position);
            var beam = thing is EnemyLaser or LaneWarning ? thing.Transform.Forward.XY.Normalized : Vector2.Zero;
            if (!InSight.Contains(place) && beam == Vector2.Zero)
                continue;

            var velocity = (place - _lastPlaces.GetValueOrDefault(thing.SceneObject.Id, place)) / seconds;
            if (velocity.Length() > FastestMotion)
                velocity = Vector2.Zero;
            places[thing.SceneObject.Id] = place;
            seen.Add(new(kind, place, RadiusOf(thing), velocity, beam));
        }

        (_lastPlaces, _lastGlance) = (places, Time.RealNow);
        return seen;
    }
}
