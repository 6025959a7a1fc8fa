using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Guns;
using Skycoil.Content.Sound;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Content.Dragon.Parts;

/// <summary>A head. It sits unturned in the dragon's root, so its forward is up the screen.</summary>
public sealed class HeadRow : PartRow
{
    /// <summary>Between the jaws.</summary>
    private static readonly Vector3 Muzzle = Vector3.Forward * 0.17f;

    /// <summary>The colour of its aura and of its ultimate's flare.</summary>
    public required Color Glow;

    protected override string Family => "Head";

    protected override DragonPart Build(SceneObject root)
    {
        var heading = root.Child("Heading").Transform;
        root.Add(new AlignByVelocity { Targets = [heading], Smoothing = 0.4f });
        var look = LinkLook.AddTo(root, $"dragon/head-{Id}", DragonOrder.Head);
        look.SceneObject.Add(new HeadPose { Heading = heading });
        DragonEffects.AddAura(look.SceneObject, Glow);

        var head = new DragonHead
        {
            Sprite = look.Picture.Sprite,
            Weapon = Arsenal.MountHeadGun(Id, root, Muzzle),
            UltimateWeapon = Arsenal.MountUltimate(Id, root, Muzzle),
            Model = look.SceneObject,
            BodyHighlighter = look.AddHighlighter(),
            InvincibleBlinkEffect = look.AddBlink(root),
            ShieldEffectParticle = DragonEffects.Shield(look.SceneObject, size: 0.5f),
            LowHealthEffectParticle = DragonEffects.Wounds(look.SceneObject),
            HitEffectParticle = DragonEffects.Hurt(root),
            DeathEffectParticle = DragonEffects.HeadDeath(root, Glow),
        };

        var (hurt, blocked) = (Sounds.Playing("hurt"), Sounds.Playing("shield-block"));
        head.BeingHit.Wire(() => (head.IsShielded ? blocked : hurt)());
        head.BeingHit.Wire(() => look.Jolt(swell: -0.25f));
        head.UltimateShot.Wire(DragonEffects.Ultimate(root, Glow).Play);
        head.UltimateShot.Wire(Sounds.Playing("ultimate"));
        head.UltimateShot.Wire(() => look.Jolt(swell: 0.6f));
        return head;
    }
}
