/*
 * Approves every template, null included, so it never blocks a spawn.
 */
namespace Skycoil.Game.Kit.Spawning;

public sealed class AllowAllSpawnRule : Component, ISpawnRule
{
    public bool AllowToSpawn(Template? template) => true;
}
