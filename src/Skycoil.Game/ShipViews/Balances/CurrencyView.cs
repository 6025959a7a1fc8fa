using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>A price or a reward. It changes only when another record is assigned.</summary>
public sealed class CurrencyView : BaseView<CurrencyView, CurrencySubView, CurrencyRecord>;
