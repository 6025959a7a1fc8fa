/*
 * Builds the layer of moving things over the map: two bands of mist and a sky in which birds are
 * spawned from time to time. Build sets up a roost that launches flocks from two templates through
 * a named pool. Each flock carries its own tween and despawn timer, so once launched it crosses
 * the sky and leaves without further control.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Kit.Despawning;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Spawning;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>What moves over the map's pictures: mist, and now and then a bird or a skein of them.</summary>
public static class MapWeather
{
    /// <summary>
    /// Names both the pool's object and the pool that the spawner asks for, so the two must stay
    /// the same.
    /// </summary>
    private const string BirdPool = "MapBirds";
    private const float SecondsBetweenBirds = 5f;
    /// <summary>
    /// Longer than the time between launches, so flights overlap: flocks launched at 0, 5 and 10
    /// seconds share the sky until the first ends at 11.
    /// </summary>
    private const float FlightSeconds = 11f;
    private const float WingbeatSeconds = 0.16f;

    /// <summary>World units, from beyond the left edge to beyond the right one.</summary>
    private static readonly Vector3 Flight = new(4.4f, 0.6f, 0f);

    /// <summary>World units from a skein's leader to the follower on its left.</summary>
    private static readonly Vector3 Flank = new(-0.2f, 0.13f, 0f);

    private static readonly Template Bird = Flock("Bird", birds: 1);
    private static readonly Template Skein = Flock("Skein", birds: 3);

    public static Box Build()
    {
        var sky = Showcase(zoom: 1f).Fill();
        var roost = sky.SceneObject.Child("Roost", new(-2f, 1.1f, 0f));
        // Flattens the roost's unit sphere: a point in it lies at most 0.1 to the side and 0.8 up
        // or down, with no depth.
        roost.Transform.LocalScale = new(0.1f, 0.8f, 0f);
        roost.With(
            new PivotRandomInUnitSphere { parentTransform = sky.Transform },
            new TemplateSelector { m_Templates = [Bird, Skein, Bird], m_Method = eMethod.Order },
            new Spawner { m_PoolName = BirdPool },
            new SpawnPeriodic { m_Internal = SecondsBetweenBirds });

        return Area("Weather",
            new SceneObject(BirdPool).With(new ObjectPool()),
            Mist(y: -640f, speed: -0.012f),
            Mist(y: 420f, speed: -0.007f),
            sky).Fill();
    }

    private static Image Mist(float y, float speed)
    {
        // The picture stays put and only its texture scrolls. The two bands differ in speed, so
        // they drift apart instead of moving as one.
        var mist = Picture("map/mist").At(Anchor.Center, y: y);
        return mist.With(new ScrollUV { RawImage = mist, ScrollSpeed = new(speed, 0f) });
    }

    private static Template Flock(string name, int birds) => new(name, root =>
    {
        // The tween moves this child and not the root, which keeps the place where it was spawned.
        // The path is therefore relative to that place, and starts from zero again when a pooled
        // flock is reused.
        var flock = root.Child("Flock");
        var lead = flock.Child("Lead");
        var left = flock.Child("Left", Flank);
        // The left flank mirrored: both followers trail the leader by 0.2, one 0.13 above it and
        // the other 0.13 below.
        var right = flock.Child("Right", Flank with { Y = -Flank.Y });

        var members = flock.Child("Birds");
        // The three places exist whatever the count is, so a lone bird gets the same pattern as a
        // skein. A fourth bird would have no place of its own.
        for (var i = 0; i < birds; i++)
        {
            // Each beats its wings at its own pace, so that they don't look like one picture.
            var bird = Flapping(members.Child("Bird"), WingbeatSeconds * (1f + 0.1f * i));
            bird.Add(new PivotAlignment
            {
                m_Pivot = bird.Transform,
                m_Pattern = [lead.Transform, left.Transform, right.Transform],
            });
        }

        // The tween and the timer share one duration, so the flock goes back just as its path
        // ends. From the roost's x of -2 it flies 4.4 units, to 2.4.
        root.With(
            new Tween(FlightSeconds, share => flock.Transform.LocalPosition = Flight * share)
            {
                Ease = Ease.Linear,
                PlayOnEnabled = true,
            },
            new DespawnTimer { m_AutoDespawnPeriod = FlightSeconds });
    });

    private static SceneObject Flapping(SceneObject bird, float wingbeatSeconds)
    {
        // The level picture is used twice, so the wings pass through the middle both ways. One
        // full beat is four frames: 0.64 seconds for the first bird and 0.768 for the third.
        var (up, level, down) = (Sprites.Get("map/bird-1"), Sprites.Get("map/bird-2"), Sprites.Get("map/bird-3"));
        return bird.With(new SpriteFlipBook
        {
            SpriteRenderer = bird.Add(new SpriteRenderer { Sprite = up }),
            Frames = [new(up), new(level), new(down), new(level)],
            UpdateInterval = wingbeatSeconds,
        });
    }
}
