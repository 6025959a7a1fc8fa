using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>Fills the chest's level into its label's own term.</summary>
public sealed class ChestSubViewLevel : ChestSubView
{
    public UITextComponent? LevelText;

    protected override void InternalUpdateView() => LevelText?.Localize(("CHEST_LEVEL", $"{data.Level:00}"));
}
