namespace Skycoil.Game.Battle;

/// <summary>The colour of an attack, and the colour that an enemy is weak against.</summary>
public enum AttackType
{
    None,
    Red,
    Green,

    /// <summary>The player sees this one as yellow.</summary>
    Blue,
}
