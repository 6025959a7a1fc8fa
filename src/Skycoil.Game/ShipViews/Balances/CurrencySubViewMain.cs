/*
 * Writes the bare amount and takes the icon from CommonVisualElements; a currency without an entry
 * there leaves the icon as it was.
 */
using VUJ;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>An amount and its currency's icon.</summary>
public sealed class CurrencySubViewMain : CurrencySubView
{
    public UITextComponent? m_Amount;
    public Image? m_Icon;

    protected override void InternalUpdateView()
    {
        m_Amount?.text = $"{data.amount}";
        if (m_Icon is not null && CommonVisualElements.Instance.currencyStatMapping.TryGetValue(data.type, out var look))
            m_Icon.OverrideSprite = look.sprite;
    }
}
