/*
 * Draws one upgrade type's value, next value and price, and buys its next level. Redraws from the
 * base class and from SetType pass through UpdateView, which keeps the levels and the price in
 * fields. Upgrade checks a click against these fields and opens the confirmation popup, whose
 * button runs BuyAsync. That stores the new level through BuyChangeAsync and hides the popup.
 */
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Analytics;
using VUJ;

namespace Skycoil.Game.ShipViews.Upgrades;

/// <summary>The tile of one account-wide upgrade: what it brings now, what the next level would, and its price.</summary>
public sealed class GeneralUpgradeView : GeneralUpgradeScreen
{
    public GeneralUpgradeMapping m_Icons = [];
    public GeneralUpgradeType m_Type;
    public UITextComponent? m_StatusText;
    public UITextComponent? m_NextStatusText;
    public UIButtonText? m_UpgradeButton;

    /// <summary>Shown while there is a next level.</summary>
    public SceneObject? NextLevel;

    private int upgradeRequiredCoin;
    private int currentLevel;
    private int maxLevel;

    private string DescriptionTerm => $"TID_GeneralUpgrade/Des/{m_Type}";

    public void SetType(GeneralUpgradeType type)
    {
        m_Type = type;
        UpdateView();
    }

    public override void UpdateView(GeneralUpgrade? record)
    {
        // Comes before the rest, as ticketLeft depends on it.
        generalUpgrade = record;
        // The icon follows from m_Type alone, so it is right even without a record.
        UpdateIcon();
        if (record is null)
            return;

        Describe(m_StatusText, record.GetValue(m_Type));
        (currentLevel, maxLevel) = (record.GetLevel(m_Type), record.GetMaxLevel(m_Type));
        // At level 3 of 5 with no ticket free, the button is off while NextLevel still shows.
        m_UpgradeButton?.button.Interactable = currentLevel < maxLevel && ticketLeft > 0;
        NextLevel?.Active = currentLevel < maxLevel;
        // The top level has no next value or price to ask for. The price field keeps its old
        // number, but Upgrade stops at maxLevel before spending it.
        if (currentLevel >= maxLevel)
        {
            m_UpgradeButton?.GetTextComponent()?.Localize("TID_GeneralUpgrade/Max");
            return;
        }

        upgradeRequiredCoin = record.GetUpgradeRequiredCoin(m_Type);
        Describe(m_NextStatusText, record.GetNextValue(m_Type));
        m_UpgradeButton?.text = $"{upgradeRequiredCoin}";
    }

    public void UpdateIcon()
    {
        foreach (var (type, icon) in m_Icons)
            icon?.Active = type == m_Type;
    }

    /// <summary>Names the type on both labels, before a redraw gives them their values.</summary>
    public void UpdateTerm()
    {
        m_StatusText?.Localize(DescriptionTerm);
        m_NextStatusText?.Localize(DescriptionTerm);
    }

    public void Upgrade()
    {
        // Both are fixed at the click, so a redraw while the popup is open changes neither the
        // price nor the target. From level 3 the target is 4.
        var (cost, toLevel) = (new CurrencyRecord(eCurrency.Coin, upgradeRequiredCoin), currentLevel + 1);
        if (currentLevel >= maxLevel)
            Log.Error("Already max level, cannot process.");
        else if (ticketLeft < 1)
            Log.Error("No ticket left, cannot process.");
        else if (Purse.Covers(cost))
            GeneralUpgradeConfirmPopup.Instance?.ConfirmUpgrade(m_Type, cost.amount, () => BuyAsync(cost, toLevel).Forget());
    }

    protected override void OnAuthored()
    {
        UpdateIcon();
        UpdateTerm();
    }

    protected override void OnCreated() => m_UpgradeButton?.button.Clicked.Add(Upgrade);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_UpgradeButton?.button.Clicked.Remove(Upgrade);
    }

    /// <summary>
    /// Fills the term's STAT_VALUE with one decimal, so 12.34 is shown as 12.3.
    /// </summary>
    private void Describe(UITextComponent? text, float value) =>
        text?.Localize(DescriptionTerm, ("STAT_VALUE", $"{value:F1}"));

    private async Task BuyAsync(CurrencyRecord cost, int toLevel)
    {
        if (await BuyChangeAsync(cost, record => record.SetData(m_Type, toLevel)))
        {
            Log.Info("Upgrade successfully.");
            AnalyticController.RecordEvent_UpgradeBase($"{m_Type}", toLevel);
        }

        // Runs after a refusal too, since the popup's button is off by then and would take no
        // second try.
        GeneralUpgradeConfirmPopup.Instance?.Hide();
    }

    /// <summary>The icon of each type, of which only the tile's own is active.</summary>
    public sealed class GeneralUpgradeMapping : Dictionary<GeneralUpgradeType, SceneObject?>;
}
