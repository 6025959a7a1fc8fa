/*
 * The member names are part of the resource names that ModelSpawner builds, such as "Enemy 3".
 */
namespace Skycoil.Game.Battle.Looks;

public enum SpawnModelType
{
    Ship,
    Enemy,
}
