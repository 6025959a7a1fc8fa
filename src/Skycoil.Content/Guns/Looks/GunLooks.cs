using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Effects;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Player.Beams;

namespace Skycoil.Content.Guns.Looks;

/// <summary>How the player's attacks look. All lie below the enemies' shots, and are dimmer than those.</summary>
internal static class GunLooks
{
    /// <summary>A beam's picture is this much wider than what it hurts, since its edges are only glow.</summary>
    private const float GlowWidth = 1.7f;
    private const int Order = DrawOrder.PlayerShots;

    /// <summary>Of a shot's picture, so that enemy shots read through a thick volley.</summary>
    private const float ShotOpacity = 0.75f;

    private static readonly Dictionary<Hue, Template> Sparks = [];

    public static Template SparkOf(Hue hue) =>
        Sparks.GetValueOrDefault(hue) ?? (Sparks[hue] = HitEffects.Spark($"{hue} hit", hue.Glow));

    public static void Shot(SceneObject shot, string sprite, Color tint, float whirl)
    {
        var picture = whirl == 0f ? shot : shot.Child("Picture").With(Whirl(whirl));
        picture.Add(new SpriteRenderer(sprite, Order + 2) { Color = tint.WithAlpha(tint.A * ShotOpacity) });
    }

    public static void Trail(SceneObject shot, Hue hue, float seconds, float width) => shot.Add(new TrailRenderer
    {
        Sprite = Sprites.Get("battle/trail"),
        Seconds = seconds,
        Width = width * GlowWidth,
        Colors = new(hue.Glow.WithAlpha(0.55f), hue.Glow.WithAlpha(0f)),
        SortingOrder = Order,
    });

    public static SceneObject Turret(SceneObject turret) => turret.With(
        new SpriteRenderer("battle/turret-base", Order + 3) { Scale = new(1.3f) },
        new SpriteRenderer("battle/turret-gun", Order + 4) { Scale = new(1.3f) });

    /// <summary>One unit across; one that stays leaves a cloud for that long.</summary>
    public static void Blast(SceneObject blast, Hue hue, float stay)
    {
        foreach (var burst in BurstsOf(hue))
            blast.Child("Burst").Add(new ParticleSystem(burst));
        if (stay <= 0f)
            return;

        blast.Child("Cloud").Add(new ParticleSystem(new("battle/smoke-1", "battle/smoke-2", "battle/smoke-3")
        {
            Burst = 4,
            Rate = 14f,
            Duration = stay,
            Lifetime = (0.4f, 0.6f),
            Radius = (0f, 0.3f),
            Size = (0.9f, 1.4f),
            Angle = (0f, 360f),
            Color = hue.Glow.WithAlpha(0.35f),
            FadeIn = 0.2f,
            SortingOrder = Order,
        }));
    }

    /// <summary>Each particle that it is told to emit is a whole explosion, this many units across at size 1.</summary>
    public static ParticleSystem BlastEmitter(SceneObject holder, Hue hue, float across = 1f)
    {
        var emitter = holder.Child("Blast").Add(new ParticleSystem(new() { PlaysWhenEnabled = false, Lifetime = 0.05f }));
        foreach (var burst in BurstsOf(hue, across))
            emitter.AddSubEmitter(holder.Child("Burst").Add(new ParticleSystem(burst)));
        return emitter;
    }

    public static ParticleSystem SparkEmitter(SceneObject gun, Color color, bool critical) =>
        gun.Child("Sparks").Add(new ParticleSystem(new(critical ? "battle/flare" : "battle/impact")
        {
            PlaysWhenEnabled = false,
            Lifetime = critical ? 0.2f : 0.12f,
            Size = critical ? 0.6f : 0.4f,
            Angle = (0f, 360f),
            Color = color,
            SortingOrder = DrawOrder.Effects,
        }));

    public static CustomBeamStatic Beam(SceneObject beam, string sprite, Hue hue, Color tint, float radius)
    {
        const float CapScale = 0.6f;
        const float ThreadShare = 0.3f;
        return beam.Add(new CustomBeamStatic
        {
            axis = CustomBeamStatic.eAxis.Y,
            beam = Line("Line", 1f),
            preBeam = Line("Thread", ThreadShare),
            beamStart = Cap(beam, hue.SpriteOf("beam-start"), tint, CapScale),
            beamEnd = Cap(beam, hue.SpriteOf("beam-end"), tint, CapScale).With(Whirl(540f)),

            // The picture is the same all along, so a few long pieces do.
            textureLengthScale = 50f,
        });

        SceneObject Line(string name, float share) => beam.Child(name).With(new LineRenderer
        {
            Sprite = Sprites.Get(sprite),
            Width = 2f * radius * GlowWidth * share,
            Colors = tint,
            SortingOrder = Order,
        });
    }

    /// <summary>A faint light around a beam, this many units wide and one long until it is stretched.</summary>
    public static PlaceHolderLaser Halo(SceneObject beam, string sprite, Hue hue, float width)
    {
        var halo = beam.Child("Halo");
        halo.Child("Light", new(0f, 0.5f, 0f)).Add(new SpriteRenderer(sprite, Order - 1)
        {
            Scale = new Vector2(width, 1f) / Sprites.Get(sprite).WorldSize,
            Color = hue.Glow.WithAlpha(0.22f),
        });
        return halo.Add<PlaceHolderLaser>();
    }

    /// <summary>From the object's origin along its up; the size is in the object's own units.</summary>
    public static void Lance(SceneObject lance, string sprite, Hue hue, Color tint, Vector2 size, float hold, float fade)
    {
        var picture = Sprites.Get(sprite);
        lance.Child("Shaft", new(0f, size.Y / 2f, 0f)).Add(new SpriteRenderer(sprite, Order)
        {
            Scale = size / picture.WorldSize,
            Color = tint,
        });
        Cap(lance, hue.SpriteOf("beam-start"), tint, scale: 1.5f * size.X / picture.WorldSize.X);
        lance.Add(new FadeAway { Hold = hold, Seconds = fade });
    }

    public static PlaceHolderArc Bolt(SceneObject zap, Transform struck, string sprite, Hue hue, float width, float fade)
    {
        var line = new LineRenderer { Sprite = Sprites.Get(sprite), Width = 0.09f * width, SortingOrder = Order };
        Cap(struck.SceneObject, hue.SpriteOf("beam-end"), Color.White, scale: 0.8f * width);
        zap.With(line, new FadeAway { Hold = fade / 3f, Seconds = fade * 2f / 3f });
        return zap.Add(new PlaceHolderArc { LineRenderers = [line], TransformProxy = struck, Displacement = 0.045f });
    }

    private static Autorotate Whirl(float degreesPerSecond) =>
        new() { rotationSpeed = Vector3.Back * degreesPerSecond, localSpace = true };

    private static SceneObject Cap(SceneObject parent, string sprite, Color tint, float scale) =>
        parent.Child("Cap").With(new SpriteRenderer(sprite, Order + 1) { Scale = new(scale), Color = tint });

    /// <summary>Lighter than a death: no smoke, so that a stream of explosions hides nothing.</summary>
    private static ParticleSettings[] BurstsOf(Hue hue, float across = 1f) =>
    [
        Bursts.Fire(hue.Glow.WithAlpha(0.6f), 4, 0.7f * across),
        Bursts.Sparks(hue.Glow, 6, 0.6f * across),
        new(hue.SpriteOf("blast-ring"))
        {
            Burst = 1,
            Duration = 0f,
            Lifetime = 0.3f,
            Size = across / Sprites.Get(hue.SpriteOf("blast-ring")).WorldSize.X,
            SizeOverLife = Curve.Linear((0f, 0.4f), (0.35f, 1f), (1f, 1.1f)),
            SortingOrder = DrawOrder.Effects,
        },
    ];
}
