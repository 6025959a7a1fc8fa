/*
 * Takes a locked ship from Popup through ConfirmUnlock to the unlock itself. In between, the card
 * holds the ship, so a confirmation applies to the one assigned last.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>Asks before a ship is bought for gems.</summary>
public sealed class ShipUnlockPopup : Component
{
    public required ViewObject m_ViewObject;
    public required ShipView m_ShipView;
    public Button? m_ConfirmUnlock;

    public static ShipUnlockPopup? Instance { get; private set; }

    public ShipData? m_ShipData => m_ShipView.data;

    public void Popup(ShipData? ship)
    {
        if (ship is null || ship.IsUnlocked)
            return;
        m_ShipView.AssignData(ship);
        // The card has its ship by now even if the gems fall short; only the popup stays away.
        if (Purse.Covers(new(eCurrency.Gem, ship.UnlockGems)))
            m_ViewObject.Appear();
    }

    public void ConfirmUnlock()
    {
        // The ship's state is checked again, as it may have changed since the popup appeared.
        if (m_ShipData is { IsUnlocked: false, m_Modify.IsLocked: false } ship)
            UnlockAsync(ship).Forget();
    }

    protected override void OnCreated()
    {
        Instance = this;
        m_ConfirmUnlock?.Clicked.Add(ConfirmUnlock);
    }

    protected override void OnDestroyed() => m_ConfirmUnlock?.Clicked.Remove(ConfirmUnlock);

    private async Task UnlockAsync(ShipData ship)
    {
        if (Wallet.Required.GemAmount >= ship.UnlockGems)
            await ship.UnlockAsync();
        // Closes the popup whether or not the ship was unlocked.
        m_ViewObject.Disappear();
    }
}
