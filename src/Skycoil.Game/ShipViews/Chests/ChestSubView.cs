using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>One aspect of a <see cref="ChestView"/>. A chest's status is polled, so there is nothing to listen to.</summary>
public abstract class ChestSubView : SubView<ChestData>
{
    public override void AddListener() { }

    public override void RemoveListener() { }
}
