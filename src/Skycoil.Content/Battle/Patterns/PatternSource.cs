using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Patterns;

/// <summary>A pattern as it is written down.</summary>
public sealed class PatternSource
{
    public required WavePatternType Type;
    public required SquadSource[] Squads;
    public PatternUse Use;
}
