/*
 * Fills a tile's picture, type and level, taking the first two from the weapon's template, which
 * PlayerWeaponMapping finds by weapon id. Without an item, a mapping, a template or its
 * PlayerWeaponBase, InternalUpdateView returns early and the tile keeps what it showed before.
 */
using Skycoil.Game.Player.Weapons;
using VUJ;

namespace Skycoil.Game.Player.Bag;

/// <summary>A weapon's picture, type and level.</summary>
public sealed class WeaponSubViewMain : WeaponSubView
{
    public PlayerWeaponMapping? PlayerWeaponMapping;
    public Image? m_WeaponItemImage;
    public UITextComponent? m_Level;
    public Image? m_WeaponTypeImage;

    public Template? GetWeaponTemplate(WeaponItemData? item) =>
        item is null ? null : PlayerWeaponMapping?.Find(item.GetWeaponId());

    protected override void InternalUpdateView()
    {
        if (GetWeaponTemplate(data)?.Get<PlayerWeaponBase>() is not { } weapon)
            return;

        m_WeaponItemImage?.Sprite = weapon.Icon;
        if (WeaponVisualElements.TryGetWeaponTypeMapping(weapon.WeaponType, out var type))
            m_WeaponTypeImage?.Sprite = type.Sprite;
        m_Level?.text = $"{data.Level}";
    }
}
