namespace Skycoil.Content.Battle.Patterns;

/// <summary>
/// Who may start a pattern. A running pattern's record holds its colour, limit and drops, so two users of one record
/// would overwrite each other's.
/// </summary>
public enum PatternUse
{
    /// <summary>Drawn from a wave's pools.</summary>
    Pool,

    /// <summary>Called in by a boss.</summary>
    Summon,

    /// <summary>Added to a wave to carry its extra drops.</summary>
    Special,
}
