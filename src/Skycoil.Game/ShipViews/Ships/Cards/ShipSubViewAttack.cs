/*
 * Writes the ship's damage and its bonus as two texts, on each view update and whenever the bound
 * ship equips or unequips a mod.
 */
using VUJ;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>The ship's own attack, and what its mods add to it.</summary>
public sealed class ShipSubViewAttack : ShipSubView
{
    public UITextComponent? baseDamage;
    public UITextComponent? bonusDamage;
    public Color positiveColor = new(0f, 1f, 0f);
    public Color negativeColor = new(1f, 0f, 0f);

    public override void AddListener()
    {
        data.EVENT_Equipped += OnEquipmentChanged;
        data.EVENT_Unequipped += OnEquipmentChanged;
    }

    public override void RemoveListener()
    {
        data.EVENT_Equipped -= OnEquipmentChanged;
        data.EVENT_Unequipped -= OnEquipmentChanged;
    }

    protected override void InternalUpdateView()
    {
        var (own, bonus) = data.GetDisplayDamage();
        baseDamage?.text = $"{(int)MathF.Ceiling(own)}";
        // Both figures round up: 10.2 shows as 11, and a bonus of -2.5 as (-2). A bonus of -0.5
        // becomes 0 and leaves the text empty.
        bonusDamage?.text = BonusText((int)MathF.Ceiling(bonus), positiveColor, negativeColor);
    }

    private void OnEquipmentChanged(ModData mod) => InternalUpdateView();
}
