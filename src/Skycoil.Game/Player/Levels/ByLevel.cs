namespace Skycoil.Game.Player.Levels;

/// <summary>How a number grows with the level: by its table when it has one, else steadily from level 1.</summary>
internal static class ByLevel
{
    public static int Count(BulletCountByLevel? table, int first, float increase, int level) =>
        (int)(table?.GetValue(level) ?? first + increase * (level - 1));

    public static float Scaled(LevelTable? table, float first, float increase, int level) =>
        table?.GetValue(level) * first ?? first + increase * (level - 1);

    public static float Scaled(LevelTable? table, float value, int level) => Scaled(table, value, 0f, level);

    public static float Damage(DamageMultiplierByLevel? table, float first, float growth, int level) =>
        first * (table?.GetValue(level) ?? MathF.Pow(1f + growth, level - 1));
}
