/*
 * Names the life-cycle steps that SpawnOnce compares with its chosen one.
 */
namespace Skycoil.Game.Kit.Spawning;

public enum eSpawnOn
{
    Created = 0,
    FirstFrame = 1,
    Enable = 2,
    Disable = 3,
    Destroy = 4,
}
