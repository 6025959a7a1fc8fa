/*
 * Asks for confirmation of an upgrade in one shared popup, which ConfirmUpgrade refills at each
 * call. Hiding it after a purchase is up to the buy action.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.ShipViews.Upgrades;

/// <summary>Shows an upgrade before and after. Its price button takes one click to a showing.</summary>
public sealed class GeneralUpgradeConfirmPopup : Component
{
    public required ViewObject m_ViewObject;
    public required GeneralUpgradeView m_From;
    public required GeneralUpgradeView m_To;
    public required UIButtonText m_PriceButton;

    public static GeneralUpgradeConfirmPopup? Instance { get; private set; }

    public void ConfirmUpgrade(GeneralUpgradeType type, int coins, Action? buy)
    {
        m_From.SetType(type);
        m_To.SetType(type);
        m_PriceButton.text = $"{coins}";

        var button = m_PriceButton.button;
        button.Interactable = true;
        // Without this, the buy action of an earlier showing would run along with the new one.
        button.Clicked.RemoveAll();
        button.Clicked.Add(() =>
        {
            // Turned off before the action runs, so that a second click can't buy again.
            button.Interactable = false;
            (buy ?? Hide)();
        });
        m_ViewObject.Appear();
    }

    public void Hide() => m_ViewObject.Disappear();

    protected override void OnCreated() => Instance = this;
}
