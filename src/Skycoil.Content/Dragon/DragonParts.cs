using Skycoil.Content.Data;
using Skycoil.Content.Dragon.Parts;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Dragon.Spawning;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Dragon;

/// <summary>The templates of all the dragon's parts, in the order of their ids.</summary>
public static class DragonParts
{
    private const string HeadsFile = "dragon/heads.json";
    private const string BodiesFile = "dragon/bodies.json";
    private const string TailsFile = "dragon/tails.json";
    private const string AugmentsFile = "dragon/augments.json";

    public static PlayerWeaponMapping Heads => field ??= Read<HeadRow>(HeadsFile);

    public static PlayerWeaponMapping Bodies => field ??= Read<BodyRow>(BodiesFile);

    public static PlayerWeaponMapping Tails => field ??= Read<TailRow>(TailsFile);

    public static PlayerWeaponMapping Augments => field ??= Read<AugmentRow>(AugmentsFile);

    /// <summary>Spawns any part. As a minion's drop spawner, it leaves a floating body.</summary>
    public static DragonPartSpawner Spawner() =>
        new() { HeadMapping = Heads, BodyMapping = Bodies, TailMapping = Tails, AugmentMapping = Augments };

    /// <summary>The parts of a mapping, to read their ids, names and rarities.</summary>
    public static IEnumerable<DragonPart> PartsOf(PlayerWeaponMapping mapping) =>
        mapping.WeaponTemplates.Select(template => template.Prototype.Require<DragonPart>());

    private static PlayerWeaponMapping Read<T>(string file) where T : PartRow =>
        new() { Name = file, WeaponTemplates = [.. DataFiles.Read<T[]>(file).Select(row => row.ToTemplate(file))] };
}
