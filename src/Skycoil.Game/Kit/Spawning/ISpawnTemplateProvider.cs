namespace Skycoil.Game.Kit.Spawning;

/// <summary>Tells a spawner what to spawn.</summary>
public interface ISpawnTemplateProvider : IComponent
{
    Template? GetTemplate();
}
