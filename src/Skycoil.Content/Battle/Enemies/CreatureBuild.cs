namespace Skycoil.Content.Battle.Enemies;

/// <summary>What sort of thing a creature is, which decides how it flies and dies.</summary>
public enum CreatureBuild
{
    /// <summary>Faces where it flies, and bursts.</summary>
    Swarmer,

    /// <summary>Faces the player's side of the field, and tumbles away.</summary>
    Gunner,

    /// <summary>Blows up, and crashes in smoke.</summary>
    Heavy,

    /// <summary>Brings something for the dragon. It has one look, whatever its weakness.</summary>
    Courier,

    /// <summary>Can't be hurt.</summary>
    Armoured,

    /// <summary>Can't be hurt, and hurts only by its shots.</summary>
    Trap,
}
