using Skycoil.Game.ShipViews.Balances;

namespace Skycoil.Content.Theme;

public static partial class Widgets
{
    /// <summary>A balance that follows the wallet.</summary>
    public static Box Balance(eCurrency currency, Action? onMore = null)
    {
        var pill = Balance(ItemPictures.IconOf(currency), "", onMore).Named($"{currency}");
        return pill.With(new WalletView { m_Currency = currency, m_Amount = pill.AsText(), m_Format = true });
    }

    /// <summary>An icon and an amount, both of the record that is assigned to it.</summary>
    public static CurrencyView CurrencyAmount()
    {
        var row = Row(Icon("coin").As(out var icon), Figure("")).Named("Currency").Spaced(Gap.Tiny);
        return row.With(new CurrencySubViewMain { m_Icon = icon, m_Amount = row.AsText() })
            .SceneObject.Add<CurrencyView>();
    }
}
