namespace Skycoil.Playtesting.Campaign;

/// <summary>The kinds of player that the campaign is played by.</summary>
public enum PlayerKind
{
    /// <summary>Flies well, and spends what it earns in the hangar and the shops.</summary>
    Keen,

    /// <summary>Flies as well, but buys and upgrades nothing beyond what the tutorial asks for.</summary>
    Frugal,

    /// <summary>Holds the pointer down and never moves.</summary>
    Still,

    /// <summary>
    /// Flies as the keen one, but takes in what it sees a human's reaction time late, and buys nothing, as a new player
    /// in the first zone who has only what the tutorial and the stages gave.
    /// </summary>
    Human,
}
