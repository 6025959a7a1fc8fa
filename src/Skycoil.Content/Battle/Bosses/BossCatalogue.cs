/*
 * Pairs each boss's data sheet with the script that drives it and makes a template of the two.
 * Building a copy runs the chain root, BossRig, script, Install, so each copy has a rig and a
 * behaviour tree of its own.
 */
using Skycoil.Content.Battle.Bosses.Scripts;
using Skycoil.Content.Data;

namespace Skycoil.Content.Battle.Bosses;

/// <summary>Every boss: its sheet, and the script that goes with it.</summary>
public static class BossCatalogue
{
    /// <summary>
    /// The files are read on first use, and the same list is handed out from then on.
    /// </summary>
    public static IReadOnlyList<Entry> All => field ??=
    [
        Read("hive-empress", rig => new HiveEmpress(rig)),
        Read("ironhorn", rig => new Ironhorn(rig)),
        Read("dawnbreaker", rig => new Dawnbreaker(rig)),
        Read("thunder-roc", rig => new ThunderRoc(rig)),
        Read("anvilclaw", rig => new Anvilclaw(rig)),
        Read("maelstrom", rig => new Maelstrom(rig)),
        Read("rime-weaver", rig => new RimeWeaver(rig)),
        Read("aurora-leviathan", rig => new AuroraLeviathan(rig)),
        Read("hourkeeper", rig => new Hourkeeper(rig)),
    ];

    private static Entry Read(string name, Func<BossRig, BossScript> script)
    {
        // The sheet is read once here and shared by the copies of this boss, so they must not
        // change it.
        var file = $"bosses/{name}.json";
        var sheet = DataFiles.Read<BossSheet>(file);
        return new(file, sheet, new Template(sheet.Name, root => script(new BossRig(root, sheet)).Install()));
    }

    public sealed record Entry(string File, BossSheet Sheet, Template Template);
}
