using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Guns;
using Skycoil.Content.Sound;
using Skycoil.Game;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Parts;

/// <summary>A body. It has a picture for each level.</summary>
public sealed class BodyRow : SegmentRow
{
    /// <summary>The guns that every body carries for the augments to command.</summary>
    internal static readonly string[] AllyGuns = ["augment-volley"];

    private static readonly Vector3 Muzzle = Vector3.Forward * 0.1f;

    public required DragonBodyType Type;

    /// <summary>The colour of its halo and of its flares.</summary>
    public required Color Glow;

    protected override string Family => "Body";

    protected override DragonPart Build(SceneObject root)
    {
        // The guns point up the screen however the body lies.
        var mount = root.Child("Guns");
        mount.Transform.LocalRotation = NoseUp;
        var (weapon, upgraded) = Arsenal.MountBodyGuns(Id, mount, Muzzle);

        var look = LinkLook.AddTo(root, PictureAt(1), DragonOrder.Chain);
        var level = look.SceneObject.Child("Level").Add(new SpriteRenderer { SortingOrder = UprightLevelMark.Order });
        var floating = root.Child("Floating").With(new FloatingLook(look.Picture, Glow) { LevelMark = level });
        floating.Layer = Layers.Collectable;
        var body = Fit(root, new DragonBody
        {
            DragonBodyType = Type,
            Rigidbody = AddBody(root),
            Collider = AddCollider(root, radius: 0.14f),
            BodyTransform = look.Transform,
            DragonBodyAppearance = root.Add(Appearance(look, level)),
            Weapon = weapon,
            UpgradedWeapon = upgraded,
            AllyWeapons = [.. AllyGuns.Select(gun => Arsenal.Mount(gun, mount))],
            FloatingModel = floating,
            ShieldEffectParticle = DragonEffects.Shield(look.SceneObject, size: 0.36f),
            // Smaller than the head's: only the head's last heart can end the flight.
            LowHealthEffectParticle = DragonEffects.Wounds(look.SceneObject, across: 1f),
        }, look);
        level.SceneObject.Add(new UprightLevelMark { Look = look, Mark = level, Body = body });
        level.SceneObject.Layer = Layers.Player;

        body.Inserted.Wire(DragonEffects.Join(root, Glow).Play);
        body.Inserted.Wire(Sounds.Playing("body-join"));
        body.Inserted.Wire(() => look.Jolt(swell: 0.4f));
        var levelFlare = root.Child("Level flare").Add(new LevelFlare(Glow));
        levelFlare.SceneObject.Layer = Layers.Effects;
        body.Merged.Wire(DragonEffects.Merge(root, Glow).Play);
        body.Merged.Wire(() => levelFlare.Show(body.Level));
        body.Merged.Wire(Sounds.Playing("body-merge"));
        body.Merged.Wire(() => look.Jolt(swell: 1.1f, seconds: 0.7f));

        // A shot on a body, shielded or not, costs nothing, and nothing about it may look like harm.
        body.BeingHit.Wire(DragonEffects.Deflected(root).Play);
        return body;
    }

    private string PictureAt(int level) => $"dragon/body-{Id}-{level}";

    private DragonBodyAppearance Appearance(LinkLook look, SpriteRenderer level) => new()
    {
        BodyRenderer = look.Picture,
        LevelIndicatorRenderer = level,
        FirstSortingOrder = DragonOrder.Chain,
        BodyAppearance = new()
        {
            Sprites = [.. Enumerable.Range(1, DragonController.BodyLevelMax).Select(PictureAt).Select(Sprites.Get)],
            Materials = [Material.Plain],
        },
        BodyHighlightAppearance = new() { Materials = [LinkLook.Highlight] },

        // By hit points: only a body on its last one is marked.
        HealthIndicatorAppearance = new() { Sprites = [null, Sprites.Get("icons/warning"), null] },

        // The pictures carry their numerals, too small to read in battle or in the dragon display, which draw them
        // larger over the picture's own.
        LevelIndicatorAppearance = new()
        {
            Sprites = [.. Enumerable.Range(1, DragonController.BodyLevelMax).Select(level => Sprites.Get($"dragon/level-{level}"))],
        },
    };
}
