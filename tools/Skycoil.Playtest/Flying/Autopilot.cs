namespace Skycoil.Playtesting.Flying;

/// <summary>
/// Decides where to steer, as a fair player would: clear of what hurts, toward pickups, and otherwise under an enemy.
/// Lengths are pixels of the screen.
/// </summary>
/// <param name="reactionSeconds">How late it takes in what it sees.</param>
public sealed class Autopilot(double reactionSeconds = Autopilot.ReactionSeconds)
{
    public const double ReactionSeconds = 0.2;

    /// <summary>Where the head waits while there is nothing to shoot or to pick up.</summary>
    public static readonly Vector2 Home = new(Screen.Width / 2f, 420f);

    private const double SecondsBetweenGlances = 0.05;

    /// <summary>Pixels per second.</summary>
    private const float HandSpeed = 1000f;

    /// <summary>Seconds for which it thinks ahead.</summary>
    private const float Foresight = 0.9f;

    private const float ForesightStep = 0.05f;

    /// <summary>The room that it likes between the middle of the head and the edge of a danger.</summary>
    private const float Berth = 110f;

    /// <summary>The detour that is worth a moment of touching a danger.</summary>
    private const float DangerCost = 2500f;

    /// <summary>How much shorter the way to a body or a power-up seems than that to a coin.</summary>
    private const float PrizeLure = 900f;

    private const float ShootingDistance = 750f;

    /// <summary>Pixels per second; roughly that of the dragon's shots.</summary>
    private const float ShotSpeed = 2000f;

    /// <summary>Any higher, and enemies would come in faster than it can react.</summary>
    private const float Ceiling = 1250f;

    private const int Directions = 12;

    private static readonly float[] Strides = [50f, 130f, 280f];
    private static readonly Rect Airspace = Rect.Between(new(70f, 110f), new(Screen.Width - 70f, Ceiling));

    private readonly Eyes _eyes = new(reactionSeconds);
    private double _nextGlance;
    private Vector2 _destination = Home;

    /// <param name="aim">Where the drag has put the head.</param>
    /// <param name="seconds">The length of the frame.</param>
    /// <returns>How far to move the pointer in it.</returns>
    public Vector2 Steer(Vector2 aim, float seconds)
    {
        if (Time.RealNow >= _nextGlance - 1e-6)
        {
            _nextGlance = Time.RealNow + SecondsBetweenGlances;
            _destination = Choose(aim, _eyes.Glance());
        }

        return Toward(aim, _destination, seconds) - aim;
    }

    private static Vector2 Choose(Vector2 aim, List<Sighting> seen)
    {
        var wish = Confined(WishOf(aim, seen));
        var dangers = seen.FindAll(sighting => sighting.Hurts);
        return Options(aim).Prepend(wish)
            .MinBy(option => Vector2.Distance(option, wish) + DangerOf(aim, option, dangers));
    }

    private static Vector2 WishOf(Vector2 aim, List<Sighting> seen)
    {
        var pickups = seen.FindAll(thing => thing is { Hurts: false, Position.Y: > 0f and < Ceiling });
        var targets = seen.FindAll(enemy => enemy.Kind == SightingKind.Target && enemy.Position.Y > Airspace.Bottom);
        if (pickups.Count > 0)
        {
            var best = pickups.MinBy(pickup =>
                pickup.ClearanceOf(aim) - (pickup.Kind == SightingKind.Prize ? PrizeLure : 0f));
            if (best.Kind == SightingKind.Prize || targets.Count == 0 || best.ClearanceOf(aim) < Strides[^1])
                return best.After(best.ClearanceOf(aim) / HandSpeed).Position;
        }

        if (targets.Count == 0)
            return Home;

        var target = targets.MinBy(enemy => MathF.Abs(enemy.Position.X - aim.X) + enemy.Position.Y / 4f);
        var ahead = target.After(MathF.Abs(target.Position.Y - aim.Y) / ShotSpeed).Position;
        return ahead with { Y = ahead.Y - ShootingDistance };
    }

    private static IEnumerable<Vector2> Options(Vector2 aim)
    {
        yield return Confined(aim);
        for (var direction = 0; direction < Directions; direction++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * direction / Directions);
            foreach (var stride in Strides)
                yield return Confined(aim + new Vector2(cos, sin) * stride);
        }
    }

    /// <summary>Of flying to the place and staying there. What comes later counts for less.</summary>
    private static float DangerOf(Vector2 aim, Vector2 place, List<Sighting> dangers)
    {
        var sum = 0f;
        for (var time = ForesightStep; time < Foresight; time += ForesightStep)
        {
            var head = Toward(aim, place, time);
            foreach (var danger in dangers)
            {
                var nearness = MathF.Max(1f - danger.After(time).ClearanceOf(head) / Berth, 0f);
                sum += nearness * nearness * (1f - time / Foresight);
            }
        }

        return DangerCost * sum;
    }

    private static Vector2 Toward(Vector2 from, Vector2 to, float seconds) =>
        from + (to - from).Normalized * MathF.Min(Vector2.Distance(from, to), HandSpeed * seconds);

    private static Vector2 Confined(Vector2 place) => Vector2.Clamp(place, Airspace.Min, Airspace.Max);
}
