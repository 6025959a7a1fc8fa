namespace Skycoil.Game.ShipViews.Chests;

/// <summary>Marks the body of a chest's card, which looks the same for every chest.</summary>
public sealed class ChestSubViewMain : ChestSubView
{
    protected override void InternalUpdateView() { }
}
