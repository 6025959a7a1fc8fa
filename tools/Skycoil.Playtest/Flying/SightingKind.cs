namespace Skycoil.Playtesting.Flying;

public enum SightingKind
{
    /// <summary>An enemy that can be shot.</summary>
    Target,

    /// <summary>A shot, a beam, or an enemy that can only be avoided.</summary>
    Hazard,

    /// <summary>A body or a power-up.</summary>
    Prize,

    /// <summary>A coin or a gem.</summary>
    Loot,
}
