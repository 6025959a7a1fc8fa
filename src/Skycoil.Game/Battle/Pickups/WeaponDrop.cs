using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Battle.Pickups;

/// <summary>A weapon for a ship's bag. The spawner sets the item before activating it.</summary>
public sealed class WeaponDrop : Collectable
{
    public PlayerWeaponMapping? PlayerWeaponMapping;
    public SpriteRenderer? WeaponTypeIcon;
    public SpriteRenderer? WeaponIcon;
    public TextRenderer? LevelText;
    public bool IsTutorial;
    public WeaponItemData? Data;

    public Template? GetWeaponTemplate(WeaponItemData? data) =>
        data is null ? null : PlayerWeaponMapping?.Find(data.WeaponId);

    public void UpdateView()
    {
        if (Data is null)
            return;

        LevelText?.Text = $"{Data.Level}";
        if (GetWeaponTemplate(Data)?.Get<PlayerWeaponBase>() is not { } weapon)
            return;

        if (WeaponVisualElements.TryGetWeaponTypeMapping(weapon.WeaponType, out var type))
            WeaponTypeIcon?.Sprite = type.Sprite;
        WeaponIcon?.Sprite = weapon.Icon;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
    }
}
