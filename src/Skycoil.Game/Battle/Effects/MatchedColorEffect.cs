namespace Skycoil.Game.Battle.Effects;

/// <summary>The effect of a hit in the colour that the enemy is weak against.</summary>
public sealed record MatchedColorEffect(AttackType AttackType, Template Template);
