namespace Skycoil.Playtesting.Soak;

/// <summary>What the game is doing when the kill soak kills it.</summary>
public enum KillMoment
{
    None,
    Battle,
    Purchase,
    Upgrade,
    Import,
}
