using Skycoil.Content.Guns;
using Skycoil.Game;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Ships.Flight;

/// <summary>The weapons that fit a ship's gun slots. Their numbers are in assets/data/guns/ships.json.</summary>
public static class ShipWeapons
{
    /// <summary>By weapon id, from 1.</summary>
    private static readonly string[] Kinds = ["cannon", "spread", "missile", "laser"];

    public static PlayerWeaponMapping Mapping => field ??=
        new() { Name = "Ship weapons", WeaponTemplates = [.. Kinds.Select(Weapon)] };

    private static Template Weapon(string kind) => new($"Ship {kind}", root =>
    {
        root.Layer = Layers.PlayerAttack;
        ((PlayerWeaponBase)Arsenal.Build($"ship-{kind}", root)).Icon = Sprites.Get($"ships/weapon-{kind}");
    });
}
