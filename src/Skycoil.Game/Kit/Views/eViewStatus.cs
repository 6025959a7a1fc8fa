namespace Skycoil.Game.Kit.Views;

public enum eViewStatus
{
    /// <summary>Never shown or hidden.</summary>
    Init = 0,
    Appearing = 1,
    Appeared = 2,
    Disappearing = 10,
    Disappeared = 11,
}
