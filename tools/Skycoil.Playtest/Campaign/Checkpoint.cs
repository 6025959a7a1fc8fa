namespace Skycoil.Playtesting.Campaign;

/// <summary>
/// A returning player just before the fifth stage of a zone, which has a boss on the way, flying the head and level that
/// a keen player had there. It starts with no bodies, as every battle does.
/// </summary>
public sealed record Checkpoint(int World, int Zone, int HeadId, int HeadLevel)
{
    public const int Stage = 5;

    private const int Cinder = 1;
    private const int Rimefang = 4;
    private const int Boulderhorn = 5;

    /// <summary>From a keen run of the whole campaign, with seed 1.</summary>
    public static readonly Checkpoint[] EachZone =
    [
        new(1, 1, Rimefang, 3),
        new(1, 2, Rimefang, 6),
        new(1, 3, Cinder, 12),
        new(1, 4, Rimefang, 10),
        new(2, 1, Rimefang, 10),
        new(2, 2, Rimefang, 10),
        new(2, 3, Cinder, 17),
        new(2, 4, Boulderhorn, 12),
        new(3, 1, Boulderhorn, 13),
        new(3, 2, Boulderhorn, 14),
        new(3, 3, Cinder, 23),
        new(3, 4, Cinder, 25),
    ];

    public string Name => $"{World}-{Zone}-{Stage}";

    public Dictionary<string, object?> Save()
    {
        var best = $"{World}/{Zone}/{Stage - 1}/0/1/2";
        var head = $"H/{HeadId}/1/2";
        var starters = string.Join(',', new[] { 1, 2, 3 }.Where(id => id != HeadId).Select(id => $"H/{id}/0/0"));
        return Saves.Veteran(
            ("UpgradeRecord", $"{starters},H/{HeadId}/{HeadLevel}/0"),
            ("EquipedDragon", $"{head},B/1/1/2,B/2/1/2,B/3/1/2"),
            ("CurrentDragon", head),
            ("MapRecord", best),
            ("BestMapRecord", best),
            ("PlayingMapRecord", best)).Save;
    }
}
