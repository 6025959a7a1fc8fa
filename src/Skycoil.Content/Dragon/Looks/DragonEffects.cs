using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Sound;
using Skycoil.Engine.Animation;
using Skycoil.Game;
using static Skycoil.Content.Battle.Effects.Bursts;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// The effects that a part carries with it. Each is a child, and playing the returned system plays it whole.
/// </summary>
internal static class DragonEffects
{
    private const int SeedsPerEffect = 16;
    private const string ShieldPicture = "dragon/shield";
    private const string HeartPicture = "icons/heart";

    private static readonly Color Blood = Color.Hex(0xFF5A5A);

    /// <summary>Deeper than a hit's red, and never a ring, so that a wound is not taken for a new hit.</summary>
    private static readonly Color Ember = Color.Hex(0x9A0F24);

    /// <summary>The rim of the shield's bubble.</summary>
    private static readonly Color ShieldRim = Color.Hex(0x9FEFFF);

    private static readonly Color Steel = Color.Hex(0xC8D3E2);

    /// <summary>One swell and back, so that each throb takes over from the last at the size it left.</summary>
    private static readonly Curve Throb = Curve.Smooth((0f, 0.8f), (0.5f, 1f), (1f, 0.8f));

    private const float ThrobSeconds = 0.8f;

    /// <summary>Seconds for which one throb fades into the next, so that the halo never goes out.</summary>
    private const float CrossFade = 0.08f;

    /// <summary>It swells as it leaves, and shrinks away.</summary>
    private static readonly Curve Leaving = Curve.Smooth((0f, 1f), (0.2f, 1.5f), (1f, 0.5f));

    /// <summary>Makes the head the brightest piece of the dragon.</summary>
    public static void AddAura(SceneObject model, Color color) => model.Child("Aura").Add(
        new SpriteRenderer("battle/glow", DragonOrder.Underneath, Nose.Forward)
        {
            Color = color.WithAlpha(0.55f),
            Scale = new(2.2f),
            Material = Material.Additive,
        });

    public static ParticleSystem Shield(SceneObject model, float size) => Add(model, "Shield", Bubble(size));

    /// <summary>
    /// Smoke, and a wide dark red halo that throbs steadily under the part for as long as it is on its last hit point.
    /// It darkens what lies behind rather than lighting it, and is never a ring, so that it is not taken for a new hit.
    /// </summary>
    /// <param name="across">World units across the halo at its widest.</param>
    public static ParticleSystem Wounds(SceneObject model, float across) => Add(model, "Wounds",
        Smoke(0, 0.22f) with { Loops = true, Duration = 1f, Rate = 14f, SortingOrder = DragonOrder.Above },
        Glow(Ember.WithAlpha(0.85f), across, ThrobSeconds + CrossFade) with
        {
            Loops = true,
            Duration = ThrobSeconds,
            SizeOverLife = Throb,
            FadeIn = CrossFade / (ThrobSeconds + CrossFade),
            FadeOut = CrossFade / (ThrobSeconds + CrossFade),
            Blend = Blend.Alpha,
            FollowsObject = true,
            SortingOrder = DragonOrder.Underneath,
        });

    /// <summary>
    /// Every hit on the part, whatever it costs: a pale flash behind it and a glance of steel. What the hit cost is
    /// shown on top of it, by <see cref="Wounded"/> or <see cref="Blocked"/>.
    /// </summary>
    public static ParticleSystem Struck(SceneObject part) => Add(part, "Struck",
        Impact(Color.White, 0.7f, 0.1f) with { FollowsObject = true, SortingOrder = DragonOrder.Underneath },
        Worn(Ring(Steel, 0.8f, 0.2f)), Sparks(Steel, 6, 0.5f));

    /// <summary>
    /// A hit that cost a heart: a red shock wave and sparks, the heart leaving the part, its sound, and the part
    /// squashed by the blow. Calling what it returns shows it.
    /// </summary>
    public static Action Wound(SceneObject part, LinkLook look)
    {
        var wounded = Add(part, "Wounded",
            Impact(Blood, 1f, 0.14f) with { FollowsObject = true, SortingOrder = DragonOrder.Underneath },
            Worn(Ring(Blood, 1.5f, 0.3f)), Sparks(Blood, 18, 0.9f), Debris(HitEffects.Brass, 6, 0.8f), LostHeart());
        var hurt = Sounds.Playing("hurt");
        return () =>
        {
            wounded.Play();
            hurt();
            look.Jolt(swell: -0.25f);
        };
    }

    /// <summary>A shot glancing off a part that it costs nothing: faint steel sparks, and no flash or squash.</summary>
    public static ParticleSystem Deflected(SceneObject part) =>
        Add(part, "Deflected", Worn(Sparks(Steel, 5, 0.35f)) with
        {
            Color = new(Steel.WithAlpha(0.8f), Steel.WithAlpha(0.4f)),
        });

    /// <summary>A hit that the shield took: its bubble flashes and bursts, with nothing red about it.</summary>
    /// <param name="size">That of its <see cref="Shield"/>.</param>
    public static ParticleSystem Blocked(SceneObject part, float size)
    {
        var across = size * Sprites.Get(ShieldPicture).WorldSize.X;
        return Add(part, "Blocked",
            Worn(Glow(ShieldRim, across * 1.4f, 0.25f)), Worn(Ring(ShieldRim, across * 1.9f, 0.3f)),
            Worn(Ring(Color.White, across * 1.2f, 0.18f)), Twinkles(ShieldRim, 14, across));
    }

    public static ParticleSystem Join(SceneObject body, Color color) =>
        Add(body, "Join", Worn(Ring(color, 0.9f, 0.3f)), Twinkles(color, 8, 0.5f));

    public static ParticleSystem Merge(SceneObject body, Color color) => Add(body, "Merge",
        Worn(Flare(Color.White, 1.3f, 0.35f)), Glow(color, 1.8f, 0.5f), Ring(color, 2f, 0.45f),
        Ring(HitEffects.Gold, 1.3f, 0.45f) with { Delay = 0.12f }, Twinkles(color, 22, 1.1f),
        Sparks(HitEffects.Gold, 14, 1.2f));

    public static ParticleSystem Ultimate(SceneObject head, Color color) => Add(head, "Ultimate",
        Worn(Flare(Color.White, 2.6f, 0.4f)), Glow(color, 5f, 0.45f), Ring(color, 6f, 0.6f), Sparks(color, 30, 2.2f));

    public static ParticleSystem SegmentDeath(SceneObject segment) =>
        Add(segment, "Death", [.. HitEffects.BlastBursts(HitEffects.Gold), Debris(HitEffects.Brass, 8, 0.8f)]);

    /// <summary>It plays when its object is activated.</summary>
    public static ParticleSystem HeadDeath(SceneObject head, Color color)
    {
        var death = Add(head, "Death",
            Smoke(8, 0.8f), Fire(HitEffects.Gold, 10, 0.9f), Debris(HitEffects.Brass, 16, 1.3f), Sparks(color, 24, 1.6f),
            Glow(Color.White, 3f, 0.2f), Ring(color, 3.2f, 0.5f));
        foreach (var system in death.SceneObject.GetAll<ParticleSystem>())
            system.Settings.PlaysWhenEnabled = true;
        death.SceneObject.With(Sounds.Effect("death", playOnEnabled: true)).Active = false;
        return death;
    }

    /// <summary>
    /// Each bubble fades in as the one before fades out, so that the shield goes as soon as it is stopped.
    /// </summary>
    private static ParticleSettings Bubble(float size) => new(ShieldPicture)
    {
        Loops = true,
        Duration = 0.15f,
        Burst = 1,
        Lifetime = 0.3f,
        FadeIn = 0.5f,
        Size = size,
        FollowsObject = true,
        SortingOrder = DragonOrder.Above,
    };

    /// <summary>It rises from behind the part, so that the part stays in sight while it goes.</summary>
    private static ParticleSettings LostHeart() => new(HeartPicture)
    {
        Burst = 1,
        Duration = 0f,
        Lifetime = 0.6f,
        Size = 0.26f / Sprites.Get(HeartPicture).WorldSize.X,
        SizeOverLife = Leaving,
        Acceleration = Vector3.Up * 3f,
        FadeIn = 0f,
        FadeOut = 0.5f,
        SortingOrder = DragonOrder.Underneath,
    };

    /// <summary>Stays on the part, and above it.</summary>
    private static ParticleSettings Worn(ParticleSettings burst) =>
        burst with { FollowsObject = true, SortingOrder = DragonOrder.Above };

    private static ParticleSystem Add(SceneObject parent, string name, params ReadOnlySpan<ParticleSettings> bursts)
    {
        var effect = parent.Child(name);
        effect.Layer = Layers.Effects;

        // Systems on one object would otherwise all draw the same numbers.
        var seed = effect.Id * SeedsPerEffect;
        foreach (var burst in bursts)
            effect.Add(new ParticleSystem(burst with { PlaysWhenEnabled = false, Seed = seed++ }));
        return effect.Require<ParticleSystem>();
    }
}
