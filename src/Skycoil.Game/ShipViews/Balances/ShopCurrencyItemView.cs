/*
 * Trades a fixed amount of one currency for a fixed amount of another. A click runs
 * OnPurchaseClick, which checks the wallet and asks; only the popup's pay button starts
 * PurchaseAsync, which changes the balances through the backend. The texts and colours are copied
 * from the public fields by UpdateDisplay, which this class calls only when authored, so code that
 * sets a field later has to call it again.
 */
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Model.Changes;
using Skycoil.Game.Services.Analytics;
using VUJ;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>A shop tile that trades one currency for another, after asking.</summary>
public sealed class ShopCurrencyItemView : Component
{
    /// <summary>For analytics.</summary>
    public string m_productId = "";

    public UITextComponent? m_Title;
    public UITextComponent? m_Description;
    public UITextComponent? m_Price;

    /// <summary>Shows the amount received.</summary>
    public UITextComponent? m_Display;

    public Button? m_Button;
    public string m_TitleText = "Title";
    public string m_DescriptionText = "description";
    public eCurrency m_PayType = eCurrency.Gem;
    public int m_PayAmount = 1;
    public eCurrency m_RewardType = eCurrency.Coin;
    public int m_RewardAmount = 10;
    public Image? m_DisplayImage;
    public Sprite? m_DisplaySrc;
    public Color m_MainColor = Color.White;

    /// <summary>The images that take <see cref="m_MainColor"/>.</summary>
    public Image?[] m_ImageColors = [];

    /// <summary>
    /// Built from the fields at each read, so it follows a later change to them.
    /// </summary>
    private CurrencyRecord Payment => new(m_PayType, m_PayAmount);

    private CurrencyRecord Reward => new(m_RewardType, m_RewardAmount);

    public void OnPurchaseClick()
    {
        Log.Info($"Attempt to purchase {Payment} -> {Reward}");
        // Recorded ahead of the balance check, so clicks that can't be paid for or are cancelled
        // in the popup count too.
        AnalyticController.RecordEvent_PurchaseAccept(m_productId, m_PayType, m_PayAmount);
        if (!Wallet.Required.HasEnoughCurrency(Payment))
        {
            SimplePopup.Instance?.NotEnoughCurrency(Payment, () => WorldSelectionView.Instance?.JumpToCurrencyShop(m_PayType));
            return;
        }

        SimplePopup.Instance?
            .SetInfo(
                "TID_ChestShop/CoinShop/ConfirmPopup/Title".Localize(),
                "TID_ChestShop/CoinShop/ConfirmPopup/Message".Localize(("COIN_AMOUNT", m_RewardAmount)))
            .ShowCancelButton()
            .AddButton(SimplePopupButtonType.PayGem, $"{m_PayAmount}", () => PurchaseAsync().Forget())
            .Show();
    }

    public void UpdateDisplay()
    {
        if (m_DisplaySrc is not null)
            m_DisplayImage?.OverrideSprite = m_DisplaySrc;
        m_Title?.text = m_TitleText;
        m_Description?.text = m_DescriptionText;
        m_Price?.text = $"{m_PayAmount}";
        m_Display?.text = $"x{m_RewardAmount}";
        ChangeColor(m_MainColor);
    }

    public void ChangeColor(Color color)
    {
        foreach (var image in m_ImageColors)
            image?.Color = color;
    }

    public void DebugChangeColor() => ChangeColor(m_MainColor);

    protected override void OnAuthored() => UpdateDisplay();

    protected override void OnCreated() => m_Button?.Clicked.Add(OnPurchaseClick);

    protected override void OnDestroyed() => m_Button?.Clicked.Remove(OnPurchaseClick);

    private async Task PurchaseAsync()
    {
        var backend = PlayFabManager.Required;
        // The payment goes first, and a refused one stops the chain before the reward is added.
        // With the default amounts, 1 gem is taken and then 10 coins are given.
        var bought = await backend.ChangeAsync(
            DescribePurchase,
            async () => await backend.SubtractCurrencyAsync(Payment) && await backend.AddCurrencyAsync(Reward));
        if (bought)
            AnalyticController.RecordEvent_PurchaseSuccess(m_productId, m_PayType, m_PayAmount);
    }

    /// <summary>Once the payment is taken, the purchase goes through.</summary>
    private OwnedChange DescribePurchase()
    {
        var payment = BalanceStep.Paying(Payment);
        // The payment is passed twice: first as the step that decides whether the change happened,
        // then as a step of the change itself, ahead of the reward.
        return OwnedChange.Of($"the purchase of {Reward} for {Payment}", payment, payment, BalanceStep.Receiving(Reward));
    }
}
