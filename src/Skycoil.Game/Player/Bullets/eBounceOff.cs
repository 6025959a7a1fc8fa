namespace Skycoil.Game.Player.Bullets;

/// <summary>Edges of the play field.</summary>
[Flags]
public enum eBounceOff
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
    All = -1,
}
