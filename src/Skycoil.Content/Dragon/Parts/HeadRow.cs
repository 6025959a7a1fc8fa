using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Guns;
using Skycoil.Content.Sound;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Content.Dragon.Parts;

/// <summary>A head. It sits unturned in the dragon's root, so its forward is up the screen.</summary>
public sealed class HeadRow : PartRow
{
    /// <summary>Between the jaws.</summary>
    private static readonly Vector3 Muzzle = Vector3.Forward * 0.17f;

    private const float ShieldSize = 0.5f;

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
            ShieldEffectParticle = DragonEffects.Shield(look.SceneObject, ShieldSize),
            LowHealthEffectParticle = DragonEffects.Wounds(look.SceneObject, across: 1.6f),
            HitEffectParticle = DragonEffects.Struck(root),
            DeathEffectParticle = DragonEffects.HeadDeath(root, Glow),
        };

        // A hit that costs nothing looks as harmless as it is, and one that costs a heart shows it leave. The hit that
        // takes the last one is the head's death.
        var (wound, blocked) = (DragonEffects.Wound(root, look), DragonEffects.Blocked(root, ShieldSize));
        var (block, glance) = (Sounds.Playing("shield-block"), Sounds.Playing("hit-armour"));
        head.BeingHit.Wire(() =>
        {
            if (head.IsShielded)
            {
                blocked.Play();
                block();
            }
            else if (DragonController.IsTutorial)
            {
                glance();
            }
            else
            {
                wound();
            }
        });
        head.UltimateShot.Wire(DragonEffects.Ultimate(root, Glow).Play);
        head.UltimateShot.Wire(Sounds.Playing("ultimate"));
        head.UltimateShot.Wire(() => look.Jolt(swell: 0.6f));
        return head;
    }
}
