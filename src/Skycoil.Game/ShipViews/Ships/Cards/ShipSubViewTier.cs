using VUJ;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>The ship's tier, for a card that shows it apart from the name.</summary>
public sealed class ShipSubViewTier : ShipSubView
{
    public UITextComponent? Tier;

    protected override void InternalUpdateView() => Tier?.text = $"{data.Tier}";
}
