namespace Skycoil.Game.Player.Levels;

/// <summary>A number for each level. The index is the level itself, so the first entry serves level 0.</summary>
public abstract class LevelTable
{
    public int Id;
    public float[] Values = [];

    /// <summary>Levels beyond either end read that end; an empty table gives 1.</summary>
    public float GetValue(int level) => Values.Length == 0 ? 1f : Values[Math.Clamp(level, 0, Values.Length - 1)];
}
