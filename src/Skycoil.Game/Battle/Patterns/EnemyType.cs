/*
 * Splits enemies by kind: traps take models from their own table, and Normal is the default.
 */
namespace Skycoil.Game.Battle.Patterns;

public enum EnemyType
{
    Normal,
    Boss,
    Trap,
    Invincible,
}
