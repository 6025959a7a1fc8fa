namespace Skycoil.Game.Kit.Spawning;

/// <summary>May veto a spawner's spawns.</summary>
public interface ISpawnRule : IComponent
{
    /// <param name="template">Null when a handler asks whether anything at all may spawn.</param>
    bool AllowToSpawn(Template? template);
}
