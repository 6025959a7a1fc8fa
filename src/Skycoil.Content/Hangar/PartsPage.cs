/*
 * Lays out the parts page: a row of slots for the equipped pieces, the controls for owned parts
 * and sorting, and a scrolling grid of part tiles. A single DragonEquipmentCollection fills the
 * grid, and the slots and the checkbox act on it. Its ViewUpdated event then drives the slots'
 * glows and the scroll position. Other pages reach the list through ShowKind, whose static event a
 * component in the scene turns into a tab switch and a filter.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Lists;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>Every part in one grid, under the equipped dragon, whose pieces narrow the grid to their kind.</summary>
public static class PartsPage
{
    /// <summary>
    /// The order here is the order on screen, and the length sets the size of the grid. Each name
    /// completes a term and an object name: Body1 gives "Parts/Red" and "Filter Red".
    /// </summary>
    private static readonly (DragonPartType Type, string Name)[] Slots =
    [
        (DragonPartType.Head, "Head"),
        (DragonPartType.Body1, "Red"),
        (DragonPartType.Body2, "Green"),
        (DragonPartType.Body3, "Yellow"),
        (DragonPartType.Tail, "Tail"),
    ];

    /// <summary>Shows the page, listing only the parts of that kind.</summary>
    public static event Action<DragonPartType>? KindRequested;

    /// <summary>
    /// Does nothing while no menu is listening, since the request is not kept for later.
    /// </summary>
    public static void ShowKind(DragonPartType type) => KindRequested?.Invoke(type);

    public static Widget Build(MenuSlot slot)
    {
        var grid = ScrollGrid(4, Term("Parts/None")).Named("Part list");
        // Locked parts are listed and can be selected too, so that their dialog can tell where
        // they come from.
        var list = new DragonEquipmentCollection
        {
            IsShowLocked = true,
            CanSelectLocked = true,
            HeadMapping = DragonParts.Heads,
            TailMapping = DragonParts.Tails,
            BodyMapping = DragonParts.Bodies,
            AugmentMapping = DragonParts.Augments,
            ContentContainer = grid.Content.Transform,
            Template = new("Part card", PartTile),
        };
        // A filter or another order can leave the old offset pointing at unrelated parts, so each
        // update of the list returns to the top.
        list.ViewUpdated.Wire(() => grid.Offset = 0f);
        // Added to the scene rather than to the page, because it has to hear requests while the
        // page is hidden.
        slot.Scene.Add(new KindShower { Tab = slot.Tab, List = list });

        // The list sits on the grid's own object, where the menu tutorial expects to find a scroll
        // view beside it.
        return Page("Parts",
                Backdrop(),
                Panel(
                    Grid(Slots.Length, [.. Slots.Select(each => Slot(list, each.Type, each.Name))]),
                    Note(Term("Parts/FilterHint")).AtSize(32f)).Padded(Gap.Medium).Spaced(Gap.Tiny),
                Row(
                    Checkbox(Term("Parts/OwnedOnly"), onChanged: on =>
                        (on ? (Action)list.ShowUnlockedEquipments : list.ShowAllEquipments)()),
                    Spacer(),
                    Icon("sort"),
                    Tabs(Order(DragonEquipmentCollection.eSortBy.Level), Order(DragonEquipmentCollection.eSortBy.Rarity))
                        .Wide(400f)).Spaced(Gap.Small).Padded(new(Gap.Small, 0f)),
                grid.With(list))
            .Spaced(Gap.Small).With(PartDialog.AddTo(slot));
    }

    /// <summary>Only the popup's button equips, so looking at a head here changes nothing.</summary>
    private static SceneObject PartTile()
    {
        // Each tile made from the template needs a card of its own, as a card shows one part at a
        // time.
        var card = PartCards.Blank();
        return Clickable(PartCards.Tile(card), card.Inspect);
    }

    private static Button Slot(DragonEquipmentCollection list, DragonPartType type, string name)
    {
        var card = PartCards.Blank(type);
        var current = new CurrentDragonEquipment { DragonEquipment = card };
        var glow = SelectionGlow().Hidden();
        // The glow follows the list's state, not the click, so it is also right when ShowKind sets
        // the filter or another slot takes it over.
        list.ViewUpdated.Wire(() => glow.SceneObject.Active = list.IsFilterByType && list.DragonPartType == type);

        // The minus sign stands in the portrait's place while nothing is equipped in this slot.
        var none = Icon("minus", 48f).Colored(Palette.Dusk).At(Anchor.Center)
            .ShownWhile(card, part => part.DragonPart is null);
        var well = Well(card.Portrait(132f).Holding(none), Figure(Term($"Parts/{name}")).AtSize(30f))
            .Named($"Filter {name}").Padded(Gap.Tiny).Spaced(0f).Holding(glow).With(current, card);
        return Clickable(well, current.RequestFilter).Sounding("ui-toggle");
    }

    /// <summary>Opens the page on a kind of part that another page asks for.</summary>
    private sealed class KindShower : Component
    {
        public required Toggle Tab;
        public required DragonEquipmentCollection List;

        protected override void OnEnabled() => KindRequested += Show;

        /// <summary>
        /// The event is static and would otherwise keep this component, its tab and its list alive
        /// and responding after their scene is gone.
        /// </summary>
        protected override void OnDisabled() => KindRequested -= Show;

        private void Show(DragonPartType type)
        {
            // The menu listens to the tab's change and shows the page, so a request works from any
            // other page.
            Tab.IsOn = true;

            // The list's own request switches a filter off when it is asked for the kind that it shows already.
            if (!List.IsFilterByType || List.DragonPartType != type)
                List.FilterByType(type);
        }
    }

    private static Toggle Order(DragonEquipmentCollection.eSortBy sortBy)
    {
        // The enum member's name is part of the term, as in "Parts/ByLevel", so renaming a member
        // also changes the text that is looked up.
        var selector = new DragonEquipmentSortSelector { SortBy = sortBy };
        return Tab(Term($"Parts/By{sortBy}"), selector.SortByCriteria).With(selector);
    }
}
