/*
 * Shows how many tickets are free and offers to clear the upgrade levels for gems. The base class
 * calls UpdateView on account changes, and this sets the count that Respec checks on a click. Once
 * the player confirms in the popup, ResetAsync pays and clears the record through BuyChangeAsync.
 */
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.ShipViews.Upgrades;

/// <summary>Counts the free tickets, and frees all the others for gems. The coins that the levels cost stay spent.</summary>
public sealed class GeneralUpgradeTab : GeneralUpgradeScreen
{
    public UITextComponent? m_TicketAmount;
    public UIButtonText? m_RespecButton;

    private int ticketUsed;

    private static CurrencyRecord Cost => new(eCurrency.Gem, Parameter.Instance.Data.RespecGeneralUpgradeGemCost);

    public override void UpdateView(GeneralUpgrade? record)
    {
        // Stored first because ticketLeft is worked out from it: 10 tickets with 4 used show 6.
        generalUpgrade = record;
        ticketUsed = record?.GetTicketUsed() ?? 0;
        m_TicketAmount?.text = $"{ticketLeft}";
        m_RespecButton?.button.Interactable = ticketUsed > 0;
    }

    public void Respec()
    {
        if (ticketUsed == 0)
        {
            Log.Error("No ticket used, cannot process.");
        }
        else if (Purse.Covers(Cost))
        {
            SimplePopup.Instance?
                .SetInfo(
                    "TID_GeneralUpgrade/RespecPopup/Title".Localize(),
                    "TID_GeneralUpgrade/RespecPopup/Message".Localize())
                .ShowCancelButton()
                .AddButton(SimplePopupButtonType.PayGem, $"{Cost.amount}", () => ResetAsync().Forget())
                .Show();
        }
    }

    protected override void OnCreated()
    {
        m_RespecButton?.text = $"{Cost.amount}";
        m_RespecButton?.button.Clicked.Add(Respec);
    }

    protected override void OnDestroyed()
    {
        // The base class takes off its account handlers here, which would otherwise redraw a
        // destroyed tab.
        base.OnDestroyed();
        m_RespecButton?.button.Clicked.Remove(Respec);
    }

    private async Task ResetAsync()
    {
        m_RespecButton?.button.Interactable = false;
        if (await BuyChangeAsync(Cost, record => record.Clear()))
            Log.Info("Respec successfully.");
        // Needed after a refusal too: it sets the button again by the tickets in use, where it
        // would otherwise stay off.
        UpdateView();
    }
}
