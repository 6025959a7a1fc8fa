namespace Skycoil.Content.Dragon.Parts;

/// <summary>What an augment does.</summary>
public enum AugmentKind
{
    Gun,
    Shield,
    SpeedUp,
    AllyGuns,
    Bombing,
    Barrage,
}
