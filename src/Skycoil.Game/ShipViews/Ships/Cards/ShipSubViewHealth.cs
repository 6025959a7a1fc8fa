/*
 * Writes the ship's own hit points and, in a separate text, the bonus with its sign and colour; a
 * bonus of 0 leaves that text empty.
 */
using VUJ;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>The ship's hit points.</summary>
public sealed class ShipSubViewHealth : ShipSubView
{
    public UITextComponent? health;
    public UITextComponent? bonusHealth;
    public Color positiveColor = new(0f, 1f, 0f);
    public Color negativeColor = new(1f, 0f, 0f);

    protected override void InternalUpdateView()
    {
        var (own, bonus) = data.GetDisplayHitPoint();
        health?.text = $"{own}";
        bonusHealth?.text = BonusText(bonus, positiveColor, negativeColor);
    }
}
