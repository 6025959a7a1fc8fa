/*
 * Registers the table that maps weapon types and attack colours to a sprite and a tint.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Looks;

/// <summary>The pictures that stand for weapon types and attack colours. Each colour has a shape of its own.</summary>
internal static class GunIcons
{
    /// <summary>
    /// Hands over a factory, so the sprites are looked up only when it runs. The inner braces have
    /// no "new", so they fill mappings that WeaponVisualElements must already have created.
    /// </summary>
    public static void Register() => Resources.Register(WeaponVisualElements.ResourceName, () => new WeaponVisualElements
    {
        m_WeaponTypeMapping =
        {
            [WeaponType.Bullet] = new(Picture("shot-pellet", Hue.White), Color.White),
            [WeaponType.Missile] = new(Picture("shot-rocket", Hue.White), Color.White),
            [WeaponType.Laser] = new(Picture("shot-bolt", Hue.White), Color.White),
        },
        m_AttackTypeMapping =
        {
            [AttackType.Red] = new(Picture("shot-flame", Hue.Red), Hue.Red.Glow),
            [AttackType.Green] = new(Picture("shot-leaf", Hue.Green), Hue.Green.Glow),
            [AttackType.Blue] = new(Picture("shot-frost", Hue.Yellow), Hue.Yellow.Glow),
        },
    });

    /// <summary>
    /// The hue picks the palette's variant: "shot-flame" in Hue.Red becomes
    /// "battle/shot-flame.red".
    /// </summary>
    private static Sprite Picture(string shape, Hue hue) => Sprites.Get(hue.SpriteOf(shape));
}
