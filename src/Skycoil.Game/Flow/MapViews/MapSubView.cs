using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Flow.MapViews;

/// <summary>One aspect of a <see cref="MapView"/>. Stages never change, so there is nothing to listen to.</summary>
public abstract class MapSubView : SubView<MapData>
{
    public override void AddListener() { }

    public override void RemoveListener() { }
}
