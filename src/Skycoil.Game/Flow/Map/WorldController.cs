namespace Skycoil.Game.Flow.Map;

/// <summary>Groups the zones of a world. It takes its number from its object's name, and hands it down.</summary>
public sealed class WorldController : Component
{
    public WorldName? WorldName;
    public int World;
    public ZoneController?[] Zones = [];

    public void UnlockAllStages()
    {
        foreach (var zone in Zones)
            zone?.UnlockAllStages();
    }

    protected override void OnAuthored()
    {
        World = NumberedNames.NumberOf(SceneObject) ?? World;
        foreach (var zone in Zones.OfType<ZoneController>())
        {
            (zone.WorldName, zone.World) = (WorldName, World);
            zone.Number();
        }
    }
}
