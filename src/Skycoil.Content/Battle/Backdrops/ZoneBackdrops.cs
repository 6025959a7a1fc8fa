/*
 * Registers a backdrop template for each world and zone, and one for trials, under names made from
 * NameFormat. A template's builder puts the sky far behind the field, makes the animator with the
 * opening and winning clips, and then stacks the scrolling layers, which DecorationLayer turns
 * into spawners. The animator has to exist before the weather: the storm of world 2 and the aurora
 * of world 3 each loop on a further layer of it, beside the opening and the win. World and zone
 * also form the picture names, so each pair needs its full set.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game;
using Skycoil.Game.Flow.Backdrops;
using Skycoil.Game.Flow.Presentation;

namespace Skycoil.Content.Battle.Backdrops;

/// <summary>The sky and the scrolling islands under each zone's battles. The zone chooses the pictures.</summary>
public static class ZoneBackdrops
{
    /// <summary>
    /// Filled with the world and then the zone, both from 1, so world 2, zone 3 gives "Backdrop
    /// 2-3". The pair 0-0 belongs to trials.
    /// </summary>
    public const string NameFormat = "Backdrop {0}-{1}";

    /// <summary>The worlds that have pictures; the map can hold no more.</summary>
    public const int WorldCount = 3;

    /// <summary>
    /// The backdrop lies this many times as far from the camera as the play field, and is enlarged to match, so it
    /// hardly shrinks when the camera draws back.
    /// </summary>
    private const float Remoteness = 4f;

    /// <summary>
    /// Comes to 15 units behind the field. A camera 5 units in front of the field is then 20 from
    /// the backdrop, which is the four times that Remoteness asks for.
    /// </summary>
    private const float Depth = (Remoteness - 1f) * 5f;

    /// <summary>The sky must cover the screen from the furthest camera too.</summary>
    private const float SkyMargin = 1.16f;

    /// <summary>
    /// From back to front. Stars and lightning use SkyOrder + 1 and the aurora SkyOrder + 2, while
    /// the seven layers take -80 to -74, so there is room between the groups.
    /// </summary>
    private const int SkyOrder = -100;
    private const int FirstLayerOrder = -80;
    private const int WeatherOrder = -20;
    private const int FanfareOrder = -10;

    public static void Register()
    {
        for (var world = 1; world <= WorldCount; world++)
        {
            for (var zone = 1; zone <= DragonMapRecord.MaxZone; zone++)
                Resources.Register(Of(world, zone, string.Format(NameFormat, world, zone)));
        }

        // Trials are flown outside the worlds.
        Resources.Register(Of(world: 1, zone: 2, string.Format(NameFormat, 0, 0)));
    }

    /// <summary>
    /// World and zone arrive as parameters so that each builder captures its own pair. Captured
    /// straight from the loops in Register, the variables would be shared and would have moved on.
    /// </summary>
    private static Template Of(int world, int zone, string name) => new(name, backdrop =>
    {
        backdrop.Layer = Layers.Background;
        backdrop.Transform.LocalPosition = new(0f, 0f, Depth);
        backdrop.Transform.LocalScale = new(Remoteness);
        backdrop.Child("Sky").Add(new SpriteRenderer($"world-{world}/sky.z{zone}", SkyOrder) { Scale = new(SkyMargin) });

        var animator = backdrop.Add(Fanfares(backdrop));
        foreach (var (index, layer) in LayersOf(world, zone).Index())
            layer.AddTo(backdrop, FirstLayerOrder + index);
        if (world == 2)
            AddStorm(backdrop, animator);
        if (world == 3)
            AddNightSky(backdrop, animator, zone);
    });

    /// <summary>From far to near. The large islands keep to the sides, and leave the middle to the battle.</summary>
    private static DecorationLayer[] LayersOf(int world, int zone)
    {
        // Picture names count from 1: the second island of world 2, zone 3 is
        // "world-2/island-2.z3".
        var (islands, clouds) = (Family("island", 4), Family("cloud", 3));
        var near = new DecorationLayer("Left islands", islands, Speed: 110f, Spacing: 1250f)
        {
            Across = new(-540f, -330f),
            Size = new(0.85f, 1.1f),
            IsSolid = true,
        };
        // The copies made from the near layer keep its speed of 110 and stay solid, so islands and
        // landmark move in step and a gap left between them lasts. At that speed the landmark's
        // spacing of 4400 means one about every 40 seconds.
        return
        [
            new("Far islands", islands, Speed: 28f, Spacing: 330f) { Size = new(0.28f, 0.45f), Alpha = 0.45f },
            new("Clouds", clouds, Speed: 60f, Spacing: 420f) { Size = new(0.8f, 1.3f), Alpha = 0.6f },
            near,
            near with { Name = "Right islands", Across = new(330f, 540f) },
            near with
            {
                Name = "Landmark",
                Pictures = [$"world-{world}/landmark-z{zone}"],
                Spacing = 4400f,
                Across = new(-260f, 260f),
                Size = 1f,
                StartsFilled = false,
            },
            new("Drifts", Family("drift", 3), Speed: 150f, Spacing: 1100f)
            {
                Size = new(0.7f, 1f),
                Tilt = new(-10f, 10f),
                Alpha = 0.7f,
            },
            new("Wisps", [clouds[^1]], Speed: 330f, Spacing: 1300f) { Size = new(1.2f, 1.8f), Alpha = 0.2f },
        ];

        string[] Family(string kind, int count) =>
            [.. Enumerable.Range(1, count).Select(number => $"world-{world}/{kind}-{number}.z{zone}")];
    }

    /// <summary>A battle opens out of a mist, and a win brings out the sun.</summary>
    private static Animator Fanfares(SceneObject backdrop)
    {
        // Mist and sun are both made with an alpha of 0, so neither shows until its clip raises
        // it.
        var mist = Cover(backdrop, "ui/white", FanfareOrder);
        mist.Color = Color.Hex(0xdfe9f5, 0f);
        var sun = backdrop.Child("Sun").Add(new SpriteRenderer("ui/rays", FanfareOrder));
        sun.Material = Material.Additive;
        // Dividing by the picture's own size makes it 1.4 screen heights on both sides, whatever
        // its resolution.
        sun.Scale = new Vector2(1.4f * Screen.Height) / sun.Sprite!.Size;
        sun.Color = Color.Hex(0xffd98a, 0f);

        var start = Fading(new(DragonBackgroundSelector.StartState), mist, Curve.Eased((0f, 0.55f), (1.6f, 0f)));
        // The sun fades in within a second but turns for 60, at 600 / 60 = 10 degrees per second.
        var win = Fading(new(DragonBackgroundSelector.WinState), sun, Curve.Eased((0f, 0f), (1f, 0.3f)))
            .Turn(sun.SceneObject, Curve.Linear((0f, 0f), (60f, 600f)));
        return new Animator().State(new("Calm")).State(start).State(win);
    }

    private static void AddStorm(SceneObject backdrop, Animator animator)
    {
        // One tile in 0.45 seconds is a scroll speed of about 2.2 tiles per second.
        Scrolling(Tiled(Cover(backdrop, "world-2/rain", WeatherOrder)), secondsPerTile: 0.45f);

        var strikes = new Clip("Lightning") { Loops = true, Length = 17f };
        // The strikes are 8.5 seconds apart, and from the second to the first of the next loop is
        // 17 - 12.5 + 4 = 8.5 again, so the loop has no uneven gap. Positions are enlarged with
        // the backdrop: an x of -0.7 lies 2.8 units to the side.
        foreach (var (time, x, y) in new[] { (4f, -0.7f, 1.5f), (12.5f, 0.9f, 0.4f) })
        {
            var bolt = backdrop.Child("Lightning", new(x, y, 0f))
                .Add(new SpriteRenderer("world-2/lightning", SkyOrder + 1));
            // Flashes, dips and flashes again within 0.6 seconds, and ends at 0 so that the bolt
            // stays dark until its next turn.
            Fading(strikes, bolt, Curve.Linear(
                (time, 0f), (time + 0.04f, 0.8f), (time + 0.15f, 0.3f), (time + 0.2f, 0.6f), (time + 0.6f, 0f)));
        }

        animator.Layer().State(strikes);
    }

    private static void AddNightSky(SceneObject backdrop, Animator animator, int zone)
    {
        Scrolling(Tiled(Cover(backdrop, "world-3/stars", SkyOrder + 1)), secondsPerTile: 45f);

        var aurora = backdrop.Child("Aurora", new(0f, 1.5f, 0f))
            .Add(new SpriteRenderer($"world-3/aurora.z{zone}", SkyOrder + 2) { Scale = new(1.4f) });
        // The glow swings by 0.2 around 0.6, between 0.4 and 0.8. Fade and drift share the period
        // of 7 seconds, so they come round together when the clip loops.
        animator.Layer().State(Fading(new("Aurora") { Loops = true }, aurora, Curve.Wave(7f, 0.2f, centre: 0.6f))
            .Move(aurora.SceneObject, Vector3.Right, Curve.Wave(7f, 0.12f)));
    }

    /// <summary>A picture stretched over the whole sky.</summary>
    private static SpriteRenderer Cover(SceneObject backdrop, string sprite, int sortingOrder) => backdrop.Child(sprite)
        .Add(new SpriteRenderer(sprite, sortingOrder) { Scale = Screen.Size * SkyMargin / Sprites.Get(sprite).Size });

    private static SpriteRenderer Tiled(SpriteRenderer cover)
    {
        // The scale says how many times its own size the picture is stretched. Repeating it as
        // often keeps each tile at its natural size, so the scale must be final before this runs.
        cover.Material.Tiling = cover.Scale;
        return cover;
    }

    /// <summary>Slows down with the battle, as everything else in it does.</summary>
    private static void Scrolling(SpriteRenderer tiled, float secondsPerTile) =>
        tiled.SceneObject.Add(new ScrollUV { SpriteRenderer = tiled, ScrollSpeed = new(0f, 1f / secondsPerTile) });

    /// <summary>
    /// Writes only the alpha and keeps the tint that the picture has at that moment. It returns the
    /// clip, so that further motion can be chained on.
    /// </summary>
    private static Clip Fading(Clip clip, SpriteRenderer picture, Curve alpha) =>
        clip.Blend(() => picture.Color.A, value => picture.Color = picture.Color.WithAlpha(value), alpha);
}
