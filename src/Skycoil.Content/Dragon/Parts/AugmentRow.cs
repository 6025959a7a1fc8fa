/*
 * Turns one augment's data into a component with its guns, level tables, sounds and drones. The
 * template made by PartRow.ToTemplate runs Build on an inactive root, adds the returned part to
 * it, then sets its id, rarity and texts. Build chooses the component by Kind and fills in what
 * all kinds share. Bombing and Barrage first build several guns on children of the root, then join
 * them into one weapon and pass the guns' transforms on as anchors.
 */
using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Guns;
using Skycoil.Content.Sound;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Dragon.Parts;

/// <summary>An augment. It rides on the dragon's root, upright on the screen.</summary>
public sealed class AugmentRow : PartRow
{
    /// <summary>
    /// The last level that Rising fills: its tables hold 11 values, for indexes 0 to 10.
    /// </summary>
    private const int TopLevel = 10;

    /// <summary>Its picture is "augments/NAME", and its gun "augment-NAME".</summary>
    public required string Name;

    /// <summary>
    /// Chooses the component and guns that Build makes. Type has no part in that choice and is only
    /// copied to the augment.
    /// </summary>
    public required AugmentKind Kind;
    public required DragonAugmentType Type;

    /// <summary>Seconds at level 1.</summary>
    public float Duration;

    /// <inheritdoc cref="Duration"/>
    public float Cooldown;

    public float CooldownSavedPerLevel;

    /// <summary>On an Ex augment, the id of the one that it replaces.</summary>
    public int Replaces;

    public int ReplacedBy;

    /// <summary>Where drones fly, in world units from the head.</summary>
    public Vector2[] Escorts = [];

    protected override string Family => "Augment";

    /// <summary>
    /// For the AllyGuns kind this must be listed in BodyRow.AllyGuns, since its index there is
    /// handed on and bodies mount their ally guns in that order: "volley" gives "augment-volley",
    /// index 0.
    /// </summary>
    private string Gun => $"augment-{Name}";

    protected override DragonPart Build(SceneObject root)
    {
        var augment = Kind switch
        {
            AugmentKind.Shield => new DragonAugmentChargedShield
            {
                BulletCountByLevel = Rising<BulletCountByLevel>(1f, 0.5f),
            },
            AugmentKind.SpeedUp => new DragonAugmentAllyCommandSpeedUp
            {
                FireRateMultiplierBase = 2f,
                FireRateMultiplierByLevel = Rising<FireRateMultiplierByLevel>(1f, 0.06f),
            },
            AugmentKind.AllyGuns => new DragonAugmentAllyCommandShootWeapon
            {
                AllyWeaponIndex = Array.IndexOf(BodyRow.AllyGuns, Gun),
            },
            AugmentKind.Bombing => Bombing(root),
            AugmentKind.Barrage => Barrage(root),
            _ => new DragonAugment { Weapon = AddGun(root, Gun) },
        };

        augment.DragonAugmentType = Type;
        augment.Sprite = augment.ButtonSprite = Sprites.Get($"augments/{Name}");
        augment.ExReplaceAugment = DragonParts.Augments.Find(Replaces);
        augment.ExReplaceAugmentBy = DragonParts.Augments.Find(ReplacedBy);
        (augment.Duration, augment.Cooldown) = (Duration, Cooldown);
        augment.DurationMultiplierByLevel = Rising<DurationMultiplierByLevel>(1f, 0.05f);
        // The saving is negated, so a saving of 2 per level stores 0 at level 1 and -6 at level 4.
        augment.CooldownReductionByLevel = Rising<CooldownReductionByLevel>(0f, -CooldownSavedPerLevel);
        augment.CooldownEnded.Wire(Sounds.Playing(augment.HasButton ? "ultimate-ready" : "shield-up"));
        if (augment.HasButton)
            augment.Activated.Wire(Sounds.Playing("pickup-power-up"));
        foreach (var place in Escorts)
            root.Child("Drone", place.WithZ()).Add(Drone());
        return augment;
    }

    private static SpriteRenderer Drone() => new("battle/drone", DragonOrder.Head) { Scale = new(0.7f) };

    /// <summary>A table is indexed by the level itself, so level 0 repeats level 1.</summary>
    private static T Rising<T>(float first, float perLevel) where T : LevelTable, new() =>
        new() { Values = [first, .. Enumerable.Range(0, TopLevel).Select(step => first + perLevel * step)] };

    /// <summary>Each gun has an object of its own, which can serve as an anchor.</summary>
    private static WeaponBase AddGun(SceneObject root, string name) => Arsenal.Build(name, root.Child(name));

    private static CombinedPlayerWeapon Together(SceneObject root, WeaponBase[] guns) =>
        root.Add(new CombinedPlayerWeapon { Weapons = [.. guns.Select(gun => new CombinedPlayerWeapon.Weapon(gun, 0))] });

    private DragonAugmentCarpetBombing Bombing(SceneObject root)
    {
        const float SquadStart = -0.08f;
        float[] heights = [0.35f, 0.6f, 0.85f];
        var squad = AddGun(root, Gun);
        // Kept as an array because it is read twice below: a lazy query would build a second set
        // of guns for the anchors.
        WeaponBase[] bombs = [.. heights.Select(Bomb)];
        return new()
        {
            Weapon = Together(root, [squad, .. bombs]),
            SquadAnchor = squad.Transform,
            SquadsAnchorViewRectPositionY = SquadStart,
            ExplosionsAnchors = [.. bombs.Select(bomb => bomb.Transform)],
            ExplosionsAnchorViewRectPositionY = heights,
        };

        // The squad takes about a second over the field's height, and each bomb falls as it passes.
        WeaponBase Bomb(float height)
        {
            // The height, a share of the view, doubles as the delay in seconds: the bomb at 0.35
            // waits 0.35. The cast needs the blast gun to be a PlayerWeaponBase, or building
            // fails.
            var bomb = (PlayerWeaponBase)AddGun(root, $"{Gun}-blast");
            bomb.DelayTime = height;
            return bomb;
        }
    }

    private DragonAugmentXBarrage Barrage(SceneObject root)
    {
        // Paired by index with the aim points below, so their order must match: the first beam
        // starts at the side x = 0, y = 0.1 and aims across at x = 1, y = 0.8.
        Vector2[] places = [new(0f, 0.1f), new(1f, 0.1f), new(0f, 0.55f), new(1f, 0.55f)];
        WeaponBase[] beams = [.. places.Select(_ => AddGun(root, Gun))];
        return new()
        {
            Weapon = Together(root, beams),
            Anchors = [.. beams.Select(beam => beam.Transform)],
            AnchorViewRectPositions = places,
            AnchorAimViewRectPositions = [new(1f, 0.8f), new(0f, 0.8f), new(1f, 1f), new(0f, 1f)],
        };
    }
}
