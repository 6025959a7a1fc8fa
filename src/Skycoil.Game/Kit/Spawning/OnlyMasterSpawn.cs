namespace Skycoil.Game.Kit.Spawning;

/// <summary>Lets only the game's master spawn, which a single player always is.</summary>
public sealed class OnlyMasterSpawn : Component, ISpawnRule
{
    public bool AllowToSpawn(Template? template) => true;
}
