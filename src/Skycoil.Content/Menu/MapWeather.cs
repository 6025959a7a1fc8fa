using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Kit.Despawning;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Spawning;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>What moves over the map's pictures: mist, and now and then a bird.</summary>
public static class MapWeather
{
    private const string BirdPool = "MapBirds";
    private const float SecondsBetweenBirds = 5f;
    private const float FlightSeconds = 11f;
    private const float WingbeatSeconds = 0.16f;

    /// <summary>World units, from beyond the left edge to beyond the right one.</summary>
    private static readonly Vector3 Flight = new(4.4f, 0.6f, 0f);

    private static readonly Template Bird = new("Bird", BuildBird);

    public static Box Build()
    {
        var sky = Showcase(zoom: 1f).Fill();
        var roost = sky.SceneObject.Child("Roost", new(-2f, 1.1f, 0f));
        roost.Transform.LocalScale = new(0.1f, 0.8f, 0f);
        roost.With(
            new PivotRandomInUnitSphere { parentTransform = sky.Transform },
            new Spawner { m_Template = Bird, m_PoolName = BirdPool },
            new SpawnPeriodic { m_Internal = SecondsBetweenBirds });

        return Area("Weather",
            new SceneObject(BirdPool).With(new ObjectPool()),
            Mist(y: -640f, speed: -0.012f),
            Mist(y: 420f, speed: -0.007f),
            sky).Fill();
    }

    private static Image Mist(float y, float speed)
    {
        var mist = Picture("map/mist").At(Anchor.Center, y: y);
        return mist.With(new ScrollUV { RawImage = mist, ScrollSpeed = new(speed, 0f) });
    }

    private static void BuildBird(SceneObject bird)
    {
        var look = bird.Child("Look");
        var (up, level, down) = (Sprites.Get("map/bird-1"), Sprites.Get("map/bird-2"), Sprites.Get("map/bird-3"));
        look.Add(new SpriteFlipBook
        {
            SpriteRenderer = look.Add(new SpriteRenderer { Sprite = up }),
            Frames = [new(up), new(level), new(down), new(level)],
            UpdateInterval = WingbeatSeconds,
        });
        bird.With(
            new Tween(FlightSeconds, share => look.Transform.LocalPosition = Flight * share)
            {
                Ease = Ease.Linear,
                PlayOnEnabled = true,
            },
            new DespawnTimer { m_AutoDespawnPeriod = FlightSeconds });
    }
}
