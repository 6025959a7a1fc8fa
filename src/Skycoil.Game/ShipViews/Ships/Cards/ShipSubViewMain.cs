using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>Which ship it is.</summary>
public sealed class ShipSubViewMain : ShipSubView
{
    public UITextComponent? shipId;
    public Image? Thumbnail;
    public UITextComponent? Tier;
    public UITextComponent? ShipName;
    public UITextComponent? gunSlotAmount;

    protected override void InternalUpdateView()
    {
        shipId?.text = $"{data.GetShipId()}";
        Thumbnail?.Sprite = data == ShipData.Empty ? null : Sprites.Get(data.Thumbnail);
        Tier?.text = $"{data.Tier}";
        ShipName?.Localize($"TID_ShipDetails/Name/{data.GetShipId():00}");
        gunSlotAmount?.text = $"{data.MaxWeapon}";
    }
}
