/*
 * Lets the player pick up to three mods from a grid and pay to craft or merge them. Two
 * collections share the page: the craft panel lists the candidates, and the selection collection
 * shows the picked ones in the strip. The page is made empty and filled later, since both
 * collections need it before their own widgets exist. A finished craft is announced by the panel's
 * event, which opens the new mod's details.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.ShipViews.Crafting;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>Three equal mods in a strip, above the mods that can be picked for it.</summary>
internal static class CraftPage
{
    /// <summary>
    /// Sets both the selection limit and the number of markers, so that every picked mod can have
    /// one.
    /// </summary>
    private const int ModsPerCraft = 3;
    private const string SelectedParameter = "Selected";

    public static ViewObject Build(ShellSlot slot)
    {
        var page = slot.Page(Term("Craft/Title"));
        var craft = new ModCraftPanel
        {
            m_ViewObject = page,
            m_MultiSelectable = true,
            m_MaxSelection = ModsPerCraft,
            m_CraftButton = Pay("Craft/Craft", "Craft mods", out var craftButton),
            m_MergeButton = Pay("Craft/Merge", "Merge mods", out var mergeButton),
            m_SortButton = ModCards.SortButton().As(out var sort).AsCaptioned(),
        };
        var grid = ModCards.GridOf(craft, columns: 4);
        var candidates = Column(
            Row(ShellSlot.Hint("Craft/Hint"), sort), grid).Grow();
        var nothing = Column(Icon("info", 140f), Body(Term("Craft/Nothing")).Outlined()).Padded(Gap.Huge).Grow();
        (craft.m_ShowWhenHasCraftableMods, craft.m_ShowWhenNoCraftableMods) = ([candidates], [nothing]);
        page.SceneObject.Holding(
            Panel(Row().As(out var strip), Note(Term("Craft/Rule")), Row(craftButton, mergeButton)), candidates, nothing);

        // GridOf is not used for the strip, so the templates that it would set are given here.
        var picked = new ModCraftSelectionCollection
        {
            m_ViewObject = page,
            ModCraftPanel = craft,
            m_SlotTemplate = ModCards.Slot,
            m_ModViewTemplate = ModCards.Tile,
        };
        picked.ListIn(strip);

        craft.m_Crafted.Wire(mod =>
        {
            Sounds.Playing("ui-evolve")();
            // Without a details view only the sound plays.
            ModInfoView.Instance?.ShowInfo(mod, ModInfoView.FromPage.Craft);
        });

        SelectionIndicator[] markers = [.. Enumerable.Range(0, ModsPerCraft).Select(_ => Marker(grid))];
        slot.Scene.Add("Craft").With(craft, picked, new ModSelectionObserver { Collection = craft, m_SelectionIndicators = markers });
        return page;
    }

    /// <summary>
    /// Only the price is handed on as the text to change, so the label beside it keeps its term.
    /// </summary>
    private static UIButtonText Pay(string term, string name, out Button button)
    {
        var price = ButtonText("");
        button = Button(new Button(), Tone.Warm, ButtonText(Term(term)), Icon("coin"), price).Named(name).AtLeast(480f);
        return button.SceneObject.Add(new UIButtonText { m_Button = button, m_Text = price.AsText() });
    }

    /// <summary>
    /// The indicator gets the marker while the pulse scales the glow inside it, so the two don't
    /// write to the same object. The animator and the indicator must use the same parameter name,
    /// or the pulse would not follow the selection.
    /// </summary>
    private static ModCraftSelectionIndicator Marker(ScrollView grid)
    {
        var glow = SelectionGlow();
        var marker = Area("Marker", glow).Sized(ModCards.TileSize, ModCards.TileSize).At(Anchor.Center);
        var animator = new Animator()
            .State(new Clip("Idle"))
            .State(new Clip("Pulse") { Loops = true }.Scale(glow, Curve.Wave(period: 1f, amplitude: 0.02f, centre: 1f)))
            .OnBool(SelectedParameter, whenTrue: "Pulse", whenFalse: "Idle");
        var indicator = new ModCraftSelectionIndicator
        {
            m_SelectionIndicator = marker.Transform,
            m_SmoothTime = 0.02f,
            m_Animator = animator,
            m_BoolParam = SelectedParameter,
        };
        grid.Holding(Area("Selection", marker).Fill().With(animator, indicator));
        return indicator;
    }
}
