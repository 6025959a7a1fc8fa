/*
 * Builds the templates for the drops, each once, when the class is initialised. Every one goes
 * through `Pickup`, which takes a handling, a colour, a sound and two factories: one for the
 * picture and one for the component that acts on collection. The two handlings must stay above the
 * templates, because static initialisers run from top to bottom and `Pickup` reads its handling at
 * once; moved below, they would still be null.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Looks;
using Skycoil.Content.Ships.Flight;
using Skycoil.Content.Sound;
using Skycoil.Game;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Pickups;

namespace Skycoil.Content.Battle.Pickups;

/// <summary>Everything that enemies drop. It shines and bobs, and looks like nothing that hurts.</summary>
public static class PickupTemplates
{
    private const float BurstDrag = 4.5f;

    /// <summary>Money is small and plentiful, and falls fast since the wave waits for it.</summary>
    private static readonly Handling Money = new(Radius: 0.11f, Burst: 3.6f, Fall: 2.6f, Homing: 0.3f, Sparkle: 0.36f);

    /// <summary>A prize gives the player time to come for it.</summary>
    private static readonly Handling Prize = new(Radius: 0.19f, Burst: 1.5f, Fall: 1.7f, Homing: 0.4f, Sparkle: 1.1f);

    /// <summary>
    /// At 2.2 half turns a second, the coin comes full circle in about 0.9 seconds.
    /// </summary>
    public static Template Coin { get; } = Pickup("Coin", Money, HitEffects.Gold, "pickup-coin",
        () => new("battle/coin") { Flips = 2.2f },
        (body, life) => new CoinDrop { Rigidbody = body, Damagable = life });

    public static Template Gem { get; } = Pickup("Gem", Money, HitEffects.Ice, "pickup-gem",
        () => new("battle/gem") { Throb = 0.08f },
        (body, life) => new GemDrop { Rigidbody = body, Damagable = life });

    public static Template Health { get; } = Pickup("Health", Prize, Color.Hex(0x9CFFB0), "pickup-health",
        () => Hovering("battle/health"),
        (body, life) => new HealthDrop { Rigidbody = body, Damagable = life });

    public static Template PowerUp { get; } = Pickup("Power-up", Prize, HitEffects.Ice, "pickup-power-up",
        () => Hovering("battle/power-up"),
        (body, life) => new PowerUp { Rigidbody = body, Damagable = life });

    public static Template Orb { get; } = Pickup("Orb", Prize, Color.Hex(0xC3A6FF), "pickup-orb",
        () => new("battle/orb") { Spin = -90f, Throb = 0.06f },
        (body, life) => new ReorganizingOrb { Rigidbody = body, Damagable = life });

    /// <summary>It keeps still, so that its icons and its level stay in place on it.</summary>
    public static Template Weapon { get; } = Pickup("Weapon", Prize, HitEffects.Gold, "pickup-weapon",
        () => new("battle/weapon-crate"), WeaponWithIcons);

    /// <summary>
    /// Bob and throb follow the same beat, so the picture is largest, at 105%, when it is highest,
    /// and smallest, at 95%, when it is lowest.
    /// </summary>
    private static LivelySprite Hovering(string picture) => new(picture) { Bob = 0.03f, Throb = 0.05f };

    /// <summary>
    /// Relies on `Pickup` having added the body to its object already, since the icons and the
    /// level become children of that object.
    /// </summary>
    private static WeaponDrop WeaponWithIcons(Body body, Damagable life)
    {
        var crate = body.SceneObject;
        // One more than the crate's own picture, which `Pickup` puts at `Pickups + 1` because the
        // weapon is a prize.
        const int Order = DrawOrder.Pickups + 2;
        return new()
        {
            Rigidbody = body,
            Damagable = life,
            PlayerWeaponMapping = ShipWeapons.Mapping,
            WeaponIcon = crate.Child("Weapon").Add(new SpriteRenderer { SortingOrder = Order, Scale = new(0.55f) }),
            WeaponTypeIcon = crate.Child("Type", new(-0.14f, 0.14f, 0))
                .Add(new SpriteRenderer { SortingOrder = Order, Scale = new(0.35f) }),
            LevelText = crate.Child("Level", new(0.13f, -0.13f, 0)).Add(new TextRenderer { SortingOrder = Order }),
        };
    }

    private static Template Pickup(
        string name, Handling handling, Color shine, string sound, Func<LivelySprite> look,
        Func<Body, Damagable, Collectable> kind)
    {
        // Made outside the builder, so that everything built from one template shares one sparkle.
        var sparkle = HitEffects.Sparkle($"{name} collected", shine, handling.Sparkle);
        return new(name, root =>
        {
            root.Layer = Layers.Collectable;
            var body = root.Add(new Body { Drag = BurstDrag });
            root.Add(new SphereCollider { Radius = handling.Radius, IsTrigger = true });
            root.Add(Sounds.Effect(sound));

            // The inner `Add` runs first, so the `Damagable` is on the object before the pickup
            // that refers to it is made.
            var pickup = root.Add(kind(body, root.Add(new Damagable { DestroySceneObject = false })));
            pickup.ExplosiveSpeed = handling.Burst;
            pickup.StartDropTime = 0.45f;
            pickup.Speed = handling.Fall;
            pickup.SpeedDuration = 0.35f;
            pickup.HomingDuration = handling.Homing;
            pickup.Collected.Wire(() => HitEffects.Show(sparkle, root.Transform));

            var picture = root.Add(look());
            // Records compare by value, so a new handling with the same five numbers as `Prize`
            // would count as one here.
            picture.SortingOrder = handling == Prize ? DrawOrder.Pickups + 1 : DrawOrder.Pickups;
            // Setting a shine also turns on the sprite's glints. With the beat, the glow's alpha
            // swings between 0.42 and 0.6.
            picture.Shine = shine.WithAlpha(0.6f);
            // Grows from a fifth of its size within the sprite's 0.14 seconds of popping. Only a
            // value above 1 would make it start white.
            picture.PopFrom = 0.2f;
        });
    }

    private sealed record Handling(float Radius, float Burst, float Fall, float Homing, float Sparkle);
}
