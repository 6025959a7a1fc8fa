using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Flow.MapViews;

/// <summary>Shows a stage through the part views below it.</summary>
public sealed class MapView : BaseView<MapView, MapSubView, MapData>;
