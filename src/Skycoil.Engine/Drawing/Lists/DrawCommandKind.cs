namespace Skycoil.Engine.Drawing.Lists;

public enum DrawCommandKind
{
    /// <summary>What follows goes into the command's texture, or onto the screen when it has none.</summary>
    Target,

    /// <summary>Fills the target with the command's colour.</summary>
    Clear,

    /// <summary>A run of quads from one texture, or of plain colour when it has none.</summary>
    Quads,

    /// <summary>Halves the target's picture as often as the command's count says, and enlarges it again.</summary>
    Blur,
}
