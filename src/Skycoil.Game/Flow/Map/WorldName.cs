namespace Skycoil.Game.Flow.Map;

/// <summary>The worlds' names, as the player sees them.</summary>
public sealed class WorldName
{
    public WorldNameData[] Data = [];

    public string? Get(int world) => Array.Find(Data, row => row.World == world)?.Name;
}
