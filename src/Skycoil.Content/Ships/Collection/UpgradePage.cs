/*
 * Builds the page of upgrades that count for all ships: a header with the tickets left and a
 * priced reset, then a scrolling column with one tile for each used row of GeneralUpgradeSetting.
 * Build also adds one confirmation dialog to the slot, apart from the page it returns. Tiles and
 * dialog both show their upgrade through GeneralUpgradeView, and both get their pictures from
 * Icons, which returns the stacked pictures along with a map from type to picture.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.ShipViews.Upgrades;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The upgrades that count for every ship, and the tickets that ration them.</summary>
internal static class UpgradePage
{
    /// <summary>In the order of <see cref="GeneralUpgradeType"/>.</summary>
    private static readonly string[] Pictures = ["attack", "luck", "coin", "invincible", "same-color", "critical"];

    public static ViewObject Build(ShellSlot slot)
    {
        // Made ahead of the button because two things need it: the button's face, and the
        // UIButtonText that writes the price into it.
        var price = ButtonText("");
        var reset = Button(new Button(), Tone.Quiet, ButtonText(Term("Upgrades/Reset")), Icon("gem"), price).Named("Reset upgrades");
        var header = Panel(
            Row(Icon("ticket", 96f), Title("").Named("Tickets left").As(out var tickets), Body(Term("Upgrades/TicketsLeft")), Spacer(), reset)
                .Spaced(Gap.Small),
            Note(Term("Upgrades/Hint"))).Spaced(Gap.Small)
            .With(new GeneralUpgradeTab
            {
                m_TicketAmount = tickets.AsText(),
                m_RespecButton = reset.SceneObject.Add(new UIButtonText { m_Button = reset, m_Text = price.AsText() }),
            });

        AddConfirmation(slot);
        // The query is lazy, and the tiles are made as the column spreads it below. Going through
        // it a second time would build a second set.
        var tiles = GeneralUpgradeSetting.Instance.Data.Where(row => row.IsUsed).Select(row => Tile(row.Type));
        return slot.Page(Term("Upgrades/Title"), header, Scrolling(Column([.. tiles]).Spaced(Gap.Small)));
    }

    /// <summary>
    /// The type is fixed for good here. NextLevel gets the whole line, arrow included, so that
    /// arrow and text can be hidden together.
    /// </summary>
    private static SceneObject Tile(GeneralUpgradeType type) => Card(Row(
        Icons(160f, out var icons),
        Column(
            Body("").Bold().OneLine().Aligned(Anchor.Left).As(out var now),
            Row(Icon("arrow-up", TextSize.Note), Note("").OneLine().Colored(Palette.Good).Aligned(Anchor.Left).Grow().As(out var next))
                .Spaced(Gap.Tiny).As(out var nextLine)).Spaced(Gap.Tiny).Grow(),
        PriceButton("coin", "").Named($"Upgrade {type}").As(out var buy)).Spaced(Gap.Small))
        .Padded(new(Gap.Medium, Gap.Small))
        .With(new GeneralUpgradeView
        {
            m_Type = type,
            m_Icons = icons,
            m_StatusText = now.AsText(),
            m_NextStatusText = next.AsText(),
            NextLevel = nextLine,
            m_UpgradeButton = buy.AsCaptioned(),
        });

    private static Box Icons(float size, out GeneralUpgradeView.GeneralUpgradeMapping byType)
    {
        var area = Area("Icons").Sized(size, size);
        byType = [];
        // The position in Pictures is cast to the type, so index 2, "coin", belongs to the type
        // with value 2. Reordering either list alone would swap pictures, and a type beyond the
        // last index has no entry in the map.
        foreach (var (type, name) in Pictures.Index())
        {
            // The pictures fill the same square and lie over one another. None is hidden here;
            // that is left to the view that receives the map.
            area.Holding(Picture($"ships/upgrade-{name}").Fill().As(out var icon));
            byType[(GeneralUpgradeType)type] = icon;
        }

        return area;
    }

    private static void AddConfirmation(ShellSlot slot)
    {
        var dialog = Dialog("Confirm upgrade", title: Term("Upgrades/ConfirmTitle"),
            Icons(260f, out var icons),
            Well(
                Body("").As(out var now),
                Icon("arrow-down"),
                Body("").Bold().Colored(Palette.Good).As(out var next)),
            Note(Term("Upgrades/TakesTicket")),
            PriceButton("coin", "").Named("Pay for upgrade").Sounding("ui-upgrade").Hug().As(out var pay)).Closable();
        slot.Dialogs.Holding(dialog);
        // One dialog serves all the upgrades, so its two views are given no type here. The first
        // has the pictures and the present state, the second only the text of the next level.
        slot.Scene.Add(new GeneralUpgradeConfirmPopup
        {
            m_ViewObject = dialog.AsPopup(),
            m_From = now.SceneObject.Add(new GeneralUpgradeView { m_Icons = icons, m_StatusText = now.AsText() }),
            m_To = next.SceneObject.Add(new GeneralUpgradeView { m_NextStatusText = next.AsText() }),
            m_PriceButton = pay.AsCaptioned(),
        });
    }
}
