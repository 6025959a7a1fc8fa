using VUJ;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>A label that follows one of the wallet's balances.</summary>
public sealed class WalletView : Component
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;
    private const int SmallestAbbreviated = 10_000;

    public eCurrency m_Currency;

    /// <summary>Unless set, the first text on this object or below it.</summary>
    public UITextComponent? m_Amount;

    /// <summary>Shortens large amounts to four digits and K, M or B.</summary>
    public bool m_Format;

    private bool inited;

    private bool HasBalance => m_Currency is >= eCurrency.Coin and <= eCurrency.FreeChestKey;

    private Signal<int>? BalanceChanged =>
        HasBalance && Wallet.Instance.IsAlive ? Wallet.Instance.AmountChanged(m_Currency) : null;

    public void UpdateView()
    {
        if (Wallet.Instance.IsAlive)
            OnAmountChanged(HasBalance ? Wallet.Instance.AmountOf(m_Currency) : 0);
    }

    public void OnAmountChanged(int amount)
    {
        var text = m_Format ? Abbreviate(amount) : $"{amount}";
        if (m_Amount is not null && m_Amount.text != text)
            m_Amount.text = text;
    }

    public void ChangeCurrency(eCurrency currency)
    {
        RemoveListener();
        m_Currency = currency;
        AddListener();
        UpdateView();
    }

    public void AddListener()
    {
        // The currency may have been changed before the first frame, which subscribes too.
        RemoveListener();
        BalanceChanged?.Add(OnAmountChanged);
    }

    public void RemoveListener() => BalanceChanged?.Remove(OnAmountChanged);

    protected override void OnAuthored() =>
        m_Amount ??= SceneObject.GetInChildren<UITextComponent>(includeInactive: true);

    protected override void OnEnabled()
    {
        if (inited)
            UpdateView();
    }

    protected override void OnFrame()
    {
        if (inited || !Wallet.Instance.IsAlive)
            return;

        AddListener();
        inited = true;
        UpdateView();
    }

    protected override void OnDestroyed() => RemoveListener();

    // The unit is chosen before rounding, so 999,999 reads "1000K".
    private static string Abbreviate(int amount) => amount switch
    {
        >= Billion => $"{(float)amount / Billion:G4}B",
        >= Million => $"{(float)amount / Million:G4}M",
        >= SmallestAbbreviated => $"{(float)amount / Thousand:G4}K",
        _ => $"{amount}",
    };
}
