using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>A chest's card.</summary>
public sealed class ChestView : BaseView<ChestView, ChestSubView, ChestData>;
