namespace Skycoil.Game.Kit.Views;

/// <summary>What a view does when it is first enabled, unless it has been shown or hidden before.</summary>
public enum eFirstStatus
{
    /// <summary>It counts as shown, since its object is active.</summary>
    None = 0,
    WhenEnabledAppearing = 1,
    WhenEnabledAppeared = 2,
    WhenEnabledDisappearing = 3,
    WhenEnabledDisappeared = 4,
}
