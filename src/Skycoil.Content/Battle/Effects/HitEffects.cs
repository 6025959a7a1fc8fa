using Skycoil.Content.Sound;
using Skycoil.Game;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Effects;
using static Skycoil.Content.Battle.Effects.Bursts;

namespace Skycoil.Content.Battle.Effects;

/// <summary>
/// The short effects of a battle, and the recipes for more. Flames are pale gold: hot orange and magenta belong to what
/// can hurt the player. Keep a template that a recipe makes, since pools tell templates apart by identity.
/// </summary>
public static class HitEffects
{
    private const int SeedsPerEffect = 16;

    public static readonly Color Gold = Color.Hex(0xFFD877);
    public static readonly Color Ice = Color.Hex(0x9FDFFF);
    public static readonly Color Brass = Color.Hex(0xE2C089);

    private static readonly Color Steel = Color.Hex(0xB4C2D6);
    private static readonly Color Blood = Color.Hex(0xFF5A5A);

    private static readonly MatchedColorEffect[] Weaknesses =
    [
        Weakness(AttackType.Red, Color.Hex(0xFF6B5E)),
        Weakness(AttackType.Green, Color.Hex(0x6BF08A)),
        Weakness(AttackType.Blue, Color.Hex(0xFFE45C)),
    ];

    public static Template Hit { get; } = Spark("Hit", Ice);

    public static Template Critical { get; } = Of("Critical hit", "hit-critical", () =>
        [Impact(Color.White, 0.3f, 0.14f), Flare(Gold, 0.62f, 0.2f), Sparks(Gold, 7, 0.4f)]);

    /// <summary>A shot glances off something that can't be hurt.</summary>
    public static Template Armour { get; } = Of("Armour hit", "hit-armour", () =>
        [Ring(Steel, 0.22f, 0.18f), Sparks(Steel, 3, 0.26f)]);

    /// <summary>
    /// Silent, since the player has sounds of its own. Its burst is red and lies behind the player, so that the player
    /// is never lost in a white flash where it is hit.
    /// </summary>
    public static Template PlayerHurt { get; } = Of("Player hurt", sound: null, () =>
        [Impact(Blood, 0.5f, 0.16f), Ring(Blood, 0.9f, 0.35f), Sparks(Blood, 12, 0.6f)]);

    public static Template Death { get; } = Of("Death", "explosion-small", () =>
    [
        Smoke(3, 0.42f), Fire(Gold, 5, 0.5f), Debris(Brass, 5, 0.55f), Sparks(Gold, 8, 0.6f),
        Impact(Color.White, 0.5f, 0.1f), Ring(Gold.WithAlpha(0.6f), 0.85f, 0.28f),
    ]);

    public static Template BigDeath { get; } = Of("Big death", "explosion-big", () =>
    [
        Smoke(6, 0.8f), Fire(Gold, 8, 0.85f), Debris(Brass, 12, 1f), Sparks(Gold, 16, 1.1f),
        Fire(Gold, 4, 0.5f) with { Delay = 0.14f, Radius = 0.22f },
        Glow(Gold, 2f, 0.3f), Ring(Color.White.WithAlpha(0.7f), 1.7f, 0.4f),
    ]);

    /// <summary>A chain of blasts that covers a boss, and ends in a great one.</summary>
    public static Template BossDeath { get; } = Of("Boss death", "explosion-boss", () =>
    [
        Glow(Gold.WithAlpha(0.7f), 4f, 0.4f), Ring(Color.White, 3.6f, 0.5f),
        Smoke(14, 1.3f) with { Radius = (0f, 0.6f), Lifetime = (1f, 1.7f) },
        Fire(Gold, 12, 1f) with { Radius = (0f, 0.7f), Rate = 45f, Duration = 0.8f },
        Debris(Brass, 24, 2f) with { Radius = (0f, 0.5f), Rate = 20f, Duration = 0.8f },
        Sparks(Gold, 20, 2f) with { Rate = 50f, Duration = 0.8f },
        Fire(Gold, 10, 1.7f) with { Delay = 0.8f },
        Flare(Color.White, 5f, 0.5f) with { Delay = 0.8f },
        Ring(Gold, 7f, 0.8f) with { Delay = 0.8f },
    ]);

    /// <summary>A scene of battle needs one.</summary>
    public static HitEffectController Controller() => new() { MatchedColorEffects = [.. Weaknesses] };

    /// <summary>The small spark of a shot that lands.</summary>
    public static Template Spark(string name, Color color, string? sound = "hit") =>
        Of(name, sound, () => [Impact(color, 0.2f, 0.1f), Sparks(color, 3, 0.24f)]);

    /// <summary>An explosion one unit across.</summary>
    public static Template Blast(string name, Color color, string? sound = "explosion-small") =>
        Of(name, sound, () => BlastBursts(color));

    /// <summary>The flash of something gained: a pickup, a merge, a shield.</summary>
    public static Template Sparkle(string name, Color color, float size, string? sound = null) => Of(name, sound, () =>
        [Flare(color, size, 0.25f), Ring(color, size, 0.3f), Twinkles(color, (int)(size * 10), size * 0.6f)]);

    /// <summary>What <see cref="Blast"/> is made of, for an attack that shows its own explosion.</summary>
    public static ParticleSettings[] BlastBursts(Color color) =>
    [
        Smoke(4, 0.65f), Fire(color, 8, 0.8f), Sparks(color, 10, 0.65f),
        Glow(color, 1.4f, 0.2f), Ring(color, 1.1f, 0.3f),
    ];

    /// <summary>An effect that lasts until the last of its particles has gone.</summary>
    public static Template Of(string name, string? sound, Func<ParticleSettings[]> bursts) => new(name, effect =>
    {
        effect.Layer = Layers.Effects;
        var lifetime = effect.Add(new HitEffect { DestroyAfter = 0f });
        foreach (var burst in bursts())
        {
            // Systems on one object would otherwise all draw the same numbers.
            effect.Add(new ParticleSystem(burst with { Seed = effect.Id * SeedsPerEffect + effect.Components.Length }));
            var end = burst.Delay + burst.Duration + burst.Lifetime.Evaluate(time: 1f, pick: 1f);
            lifetime.DestroyAfter = MathF.Max(lifetime.DestroyAfter, end);
        }

        if (sound is not null)
            effect.Add(Sounds.Effect(sound, playOnEnabled: true));
    });

    /// <summary>Shows an effect at an object and in its scale, if the scene shows effects at all.</summary>
    public static void Show(Template? effect, Transform at)
    {
        if (HitEffectController.Instance.IsAlive)
            HitEffectController.Instance.SpawnEffect(effect, at.Position, Quaternion.Identity, at.WorldScale.X);
    }

    private static MatchedColorEffect Weakness(AttackType type, Color color) => new(type, Of(
        $"{type} weakness hit", sound: null, () => [Ring(color, 0.4f, 0.2f), Twinkles(color, 3, 0.3f)]));
}
