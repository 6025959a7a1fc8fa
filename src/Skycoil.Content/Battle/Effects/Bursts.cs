using Skycoil.Engine.Animation;

namespace Skycoil.Content.Battle.Effects;

/// <summary>
/// The ingredients of every battle effect, each a single puff of particles. Sizes are world units across, reaches are
/// world units from the centre. Vary one with <c>with</c>.
/// </summary>
public static class Bursts
{
    /// <summary>Thrown particles have all but stopped at a speed's worth of distance divided by this.</summary>
    private const float Drag = 7f;

    private static readonly Curve Swell = Curve.Smooth((0f, 0.2f), (0.3f, 0.78f), (1f, 1f));
    private static readonly Curve Pop = Curve.Linear((0f, 0.7f), (0.25f, 1f), (1f, 0.3f));
    private static readonly Curve Dwindle = Curve.Linear((0f, 1f), (0.5f, 0.8f), (1f, 0.1f));

    /// <summary>A soft light.</summary>
    public static ParticleSettings Glow(Color color, float size, float seconds) =>
        Single("battle/glow", color, size, seconds) with { FadeOut = 0.9f };

    /// <summary>A jagged star, for the instant of a hit.</summary>
    public static ParticleSettings Impact(Color color, float size, float seconds) =>
        Single("battle/impact", color, size, seconds) with { SizeOverLife = Pop, Angle = (0f, 360f) };

    /// <summary>A cross of light, for what is good news.</summary>
    public static ParticleSettings Flare(Color color, float size, float seconds) =>
        Single("battle/flare", color, size, seconds) with { SizeOverLife = Pop, Spin = 60f };

    /// <summary>A shock wave.</summary>
    public static ParticleSettings Ring(Color color, float size, float seconds) =>
        Single("battle/ring", color, size, seconds) with { SizeOverLife = Swell, FadeOut = 0.8f };

    public static ParticleSettings Sparks(Color color, int count, float reach) =>
        Thrown(count, reach, "battle/streak") with
        {
            Color = new(Color.White, color),
            Size = (0.35f, 0.6f),
            Stretch = 0.012f,
            Lifetime = (0.16f, 0.34f),
            SizeOverLife = Dwindle,
            Blend = Blend.Additive,
        };

    public static ParticleSettings Twinkles(Color color, int count, float reach) =>
        Thrown(count, reach, "battle/spark") with
        {
            Color = new(Color.White, color),
            Size = (0.5f, 1f),
            Lifetime = (0.25f, 0.5f),
            SizeOverLife = Dwindle,
            Blend = Blend.Additive,
        };

    /// <summary>Balls of flame that start white, and cool through the colour as they shrink.</summary>
    public static ParticleSettings Fire(Color color, int count, float size) =>
        Thrown(count, size * 0.32f, "battle/fireball") with
        {
            ColorOverLife = new((0.1f, Color.White), (0.5f, color), (1f, color * Color.Hex(0xB07A70))),
            Size = (size * 1.1f, size * 1.7f),
            SizeOverLife = Curve.Smooth((0f, 0.5f), (0.3f, 1f), (1f, 0.3f)),
            Lifetime = (0.26f, 0.46f),
            Angle = (0f, 360f),
            FadeOut = 0.25f,
        };

    /// <summary>Below the enemies, so that it never hides one.</summary>
    public static ParticleSettings Smoke(int count, float size) =>
        Thrown(count, size * 0.45f, "battle/smoke-1", "battle/smoke-2", "battle/smoke-3") with
        {
            Color = new(Color.Hex(0x3A3848, 0.6f), Color.Hex(0x77727F, 0.5f)),
            Size = (size * 1.1f, size * 1.7f),
            SizeOverLife = Swell,
            Lifetime = (0.5f, 0.85f),
            Angle = (0f, 360f),
            Spin = (-50f, 50f),
            Acceleration = Vector3.Down * 2f,
            FadeOut = 0.7f,
            SortingOrder = DrawOrder.Wrecks + 1,
        };

    /// <summary>Gears and plates of clockwork.</summary>
    public static ParticleSettings Debris(Color metal, int count, float reach) =>
        Thrown(count, reach / 2, "battle/debris-gear", "battle/debris-shard", "battle/debris-plate") with
        {
            Color = metal,
            Drag = Drag / 2,
            Size = (0.7f, 1.2f),
            SizeOverLife = Dwindle,
            Lifetime = (0.5f, 0.85f),
            Angle = (0f, 360f),
            Spin = (-540f, 540f),
            Acceleration = Vector3.Down * 2.5f,
            FadeOut = 0.25f,
        };

    private static ParticleSettings Single(string sprite, Color color, float size, float seconds) => new(sprite)
    {
        Burst = 1,
        Duration = 0f,
        Color = color,
        Size = size / Sprites.Get(sprite).WorldSize.X,
        Lifetime = seconds,
        Blend = Blend.Additive,
        SortingOrder = DrawOrder.Effects + 1,
    };

    private static ParticleSettings Thrown(int count, float reach, params string[] sprites) => new(sprites)
    {
        Burst = count,
        Duration = 0f,
        Speed = (reach * Drag * 0.4f, reach * Drag * 1.1f),
        Drag = Drag,
        SortingOrder = DrawOrder.Effects,
    };
}
