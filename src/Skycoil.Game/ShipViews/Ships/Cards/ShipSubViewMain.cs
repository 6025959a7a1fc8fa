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

    /// <summary>The term of a ship's name, by its id; id 0 is no ship.</summary>
    public static string NameTerm(int shipId) => $"TID_ShipDetails/Name/{shipId:00}";

    protected override void InternalUpdateView()
    {
        shipId?.text = $"{data.GetShipId()}";
        Thumbnail?.Sprite = data == ShipData.Empty ? null : Sprites.Get(data.Thumbnail);
        Tier?.text = $"{data.Tier}";
        ShipName?.Localize(NameTerm(data.GetShipId()));
        gunSlotAmount?.text = $"{data.MaxWeapon}";
    }
}
