namespace Skycoil.Game.Battle.Patterns;

public enum WavePatternType
{
    /// <summary>Its enemies fly their paths once, and it lasts a set time at most.</summary>
    Time,

    /// <summary>Its enemies repeat their loops until they are killed.</summary>
    Loop,

    Boss,
}
