using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>One aspect of a <see cref="CurrencyView"/>. A record is a value, so there is nothing to listen to.</summary>
public abstract class CurrencySubView : SubView<CurrencyRecord>
{
    public override void AddListener() { }

    public override void RemoveListener() { }
}
