using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Dragon.Looks;
using Skycoil.Game;
using Skycoil.Game.Battle;
using Skycoil.Game.Player.Looks;
using Skycoil.Game.Player.Ships;
using Skycoil.Game.Player.Steering;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Ships.Flight;

/// <summary>Each ship's look and muzzles, from its row of the table. A model's nose points along its forward.</summary>
public static class ShipModels
{
    /// <summary>Of the picture, which is drawn large for the menus.</summary>
    private const float Scale = 0.66f;

    /// <summary>Shots travel along their muzzle's up.</summary>
    private static readonly Quaternion UpToForward = Quaternion.Euler(90f, 0f, 0f);

    public static void Register()
    {
        foreach (var row in ShipSetting.Instance.Data)
        {
            var name = $"{GameController.DefaultModelFolder}/Ship {row.Ship_Id}";
            Resources.Register(new Template(name, model => Build(model, row)));
        }
    }

    private static void Build(SceneObject model, ShipSettingData row)
    {
        model.Layer = Layers.Player;
        var bank = model.Child("Bank");

        // Only the picture blinks, since guns stop when their object is switched off. Its look leaves a ghost in its
        // place as it does, and tints it white no more than lightly when it is hit, so the ship stays in sight.
        var hull = bank.Child("Hull")
            .Add(new SpriteRenderer(row.Thumbnail, DrawOrder.Player, Nose.Forward) { Scale = new(Scale) });
        var overlay = bank.Child("Overlay")
            .Add(new SpriteRenderer(row.Thumbnail, DrawOrder.Player, Nose.Forward) { Enabled = false });
        var look = bank.Add(new LinkLook { Picture = hull, Overlay = overlay, RestingScale = Scale });
        var size = hull.Sprite!.WorldSize * Scale;
        AddGlow(model);

        var gunPlane = model.Child("Gun plane").Transform;
        gunPlane.LocalRotation = UpToForward;
        foreach (var (index, place) in row.Weapon_UI_Positions.Index())
        {
            var muzzle = (place - Anchor.Center) * size;
            bank.Child($"Gun {index + 1}", new(muzzle.X, 0f, muzzle.Y))
                .Add(new WeaponLocator { Root = gunPlane }).Transform.LocalRotation = UpToForward;
        }

        model.With(
            new ActivePoint(),
            new BoxBoundsHolder { Bounds = new(Vector3.Zero, new(size.X / 2, 0f, size.Y)) },
            new InvincibleBlinkEffect { Model = hull.SceneObject, InvincibleBlinkInterval = 0.05f },
            new RollByVelocity { Model = bank.Transform, MaxRoll = 35f },
            new FlinchWhenHurt { Look = look });
    }

    /// <summary>It sets the ship off from the backdrop, and marks its place while it blinks.</summary>
    private static void AddGlow(SceneObject model)
    {
        var glow = model.Child("Glow");
        glow.Layer = Layers.Effects;
        glow.Add(new SpriteRenderer("battle/glow", DrawOrder.Player - 1, Nose.Forward)
        {
            Color = HitEffects.Ice.WithAlpha(0.45f),
            Scale = new(2.2f),
            Material = Material.Additive,
        });
    }
}
