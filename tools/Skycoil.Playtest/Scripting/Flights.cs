using System.Globalization;
using Skycoil.Content.Guns;
using Skycoil.Content.Ships.Flight;
using Skycoil.Game.Model.Stages;

namespace Skycoil.Playtesting.Scripting;

/// <summary>The battles that a playtest can start in: a stage, and a dragon or a ship that fires a chosen gun.</summary>
public static class Flights
{
    /// <summary>The first stage after the one that teaches steering.</summary>
    public const string UsualStage = "1-1-2";

    private const string UsualHead = "H/1/1/2";

    /// <summary>More than any ship has; the launch drops those beyond its slots.</summary>
    private const int MostGunSlots = 8;

    /// <summary>Reads "world-zone-stage", with "-alt" after it for a daily stage.</summary>
    public static MapRecord Stage(string name)
    {
        var numbers = name.Split('-').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : 0);
        return numbers.ToArray() switch
        {
            [> 0 and var world, > 0 and var zone, > 0 and var stage] => new(world, zone, stage, Alt: 0),
            [> 0 and var world, > 0 and var zone, > 0 and var stage, > 0 and var alt] => new(world, zone, stage, alt),
            _ => throw new PlaytestException($"\"{name}\" is no stage: write it as 2-1-3, or as 1-1-2-1 for a daily one."),
        };
    }

    /// <summary>
    /// A dragon with the part that names the gun. A body's gun is carried by two bodies, which stay apart since three are
    /// needed to merge; an upgraded one by bodies of level 2, where it takes over.
    /// </summary>
    public static string DragonFiring(string gun)
    {
        if (!Arsenal.Guns.ContainsKey(gun))
            throw new PlaytestException($"There is no gun named \"{gun}\" in assets/data/guns. Was the game built since?");

        var parts = gun.Split('-');
        return parts switch
        {
            ["head", var id] when IsId(id) => $"H/{id}/1/2",
            ["head", var id, "ultimate"] when IsId(id) => $"H/{id}/1/2",
            ["body", var id] when IsId(id) => $"{UsualHead},B/{id}/1/2,B/{id}/1/2",
            ["body", var id, "upgraded"] when IsId(id) => $"{UsualHead},B/{id}/2/2,B/{id}/2/2",
            _ => throw new PlaytestException(
                $"No part fires \"{gun}\" by its name alone: a gun is seen on head-N, head-N-ultimate, body-N or "
                + "body-N-upgraded, and any other on the part or gun that names it."),
        };
    }

    /// <summary>Whether a ship, rather than a dragon, fires the gun.</summary>
    public static bool IsShipGun(string gun) => gun.StartsWith("ship-", StringComparison.Ordinal);

    /// <summary>Has the ship's mission start with the gun in every slot, in the scene that has started.</summary>
    public static void ShipFiring(string gun)
    {
        var template = $"Ship {gun["ship-".Length..]}";
        var id = 1 + Array.FindIndex(ShipWeapons.Mapping.WeaponTemplates, weapon => weapon.Name == template);
        if (id == 0)
            throw new PlaytestException($"There is no ship weapon \"{gun}\" in ShipWeapons. Was the game built since?");

        var mission = Skycoil.Content.Battle.Stages.Campaign.Loaded[ShipBattle.MapName];
        mission.DefaultWeaponIds = [.. Enumerable.Repeat(id, MostGunSlots)];
    }

    private static bool IsId(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var id) && id > 0;
}
