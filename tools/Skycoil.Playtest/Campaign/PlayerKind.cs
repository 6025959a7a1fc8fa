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
}
