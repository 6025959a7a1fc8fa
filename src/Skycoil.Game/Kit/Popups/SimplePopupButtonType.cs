namespace Skycoil.Game.Kit.Popups;

/// <summary>Chooses a popup button's look, and nothing else.</summary>
public enum SimplePopupButtonType
{
    OK = 0,
    Cancel = 1,
    GoTo = 2,
    Choose = 3,
    Common = 4,
    WatchAds = 5,
    PayCoin = 6,
    PayGem = 7,
    Purchase = 8,
    Equip = 9,
    Unequip = 10,
}
