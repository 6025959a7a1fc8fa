/*
 * Builds the dialog for one part, filled from a blank card whose text fields are bound to the
 * dialog's labels. AddTo creates the card, lays out the dialog around it, hands both to the slot's
 * dialog canvas and returns the controller that the parts page attaches to itself. Purchase and
 * Whereabouts hook the card's ViewUpdated, so the price button and the hint line follow whichever
 * part the card shows.
 */
using Skycoil.Content.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Views;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>One part up close.</summary>
internal static class PartDialog
{
    /// <returns>The popup's controller, for the page that it serves.</returns>
    public static DragonEquipmentPopup AddTo(MenuSlot slot)
    {
        var card = PartCards.Blank();
        card.UpgradeLevelTextFormat = Terms.Get("Hangar/LevelFormat");
        card.MaxUpgradeLevelTextFormat = Terms.Get("Hangar/TopLevelFormat");

        // The range goes into the layout below, while its demo goes to the popup, which ties it to
        // the start and stop buttons.
        var range = FiringRange.AddTo(slot.Scene, out var demo);
        // The empty texts are placeholders: the card can write only to labels that it has been
        // given, so those caught with "out var" are assigned to it after the dialog exists.
        var dialog = Dialog("Part", title: "",
            Row(
                card.Framed(280f, dimsLocked: false),
                Column(
                    card.RarityLine().Hug(),
                    Row(Tag("", Tone.Quiet).As(out var type), Tag("", Tone.Quiet).As(out var style))
                        .Spaced(Gap.Tiny).Hug(),
                    card.PartDescriptionText = Body("").AtSize(TextSize.Note).Aligned(Anchor.Left))
                    .Spaced(Gap.Small).Aligned(Anchor.Left).Grow()),
            range,
            Row(card.UpgradeLevelText = Figure("").Aligned(Anchor.Left).Grow(),
                    Note(Term("Hangar/CopiesHeld")), card.StockBar().Wide(280f))
                .ShownWhile(card, part => part.IsUnlocked),
            Whereabouts(card),
            Row(
                Button(Term("Parts/StartDemo"), Tone.Quiet, icon: "play").As(out var start),
                Button(Term("Parts/StopDemo"), Tone.Quiet, icon: "pause").Hidden().As(out var stop),
                Button(Term("Hangar/Equip"), Tone.Good).Sounding("ui-equip").AtLeast(180f).As(out var equip),
                Purchase(card).As(out var upgrade)).Spaced(Gap.Tiny));
        (card.PartNameText, card.PartTypeText, card.WeaponStyleText) = (dialog.Title, type.Label, style.Label);
        slot.Dialogs.Holding(dialog.With(card));

        // The menu tutorial looks this popup up in the scene and points at its equip and upgrade
        // buttons, so both must be set.
        return new DragonEquipmentPopup
        {
            ViewObject = dialog.Closable().AsPopup(),
            DragonEquipment = card,
            UpgradeButton = upgrade,
            EquipButton = equip,
            StartDemoButton = start,
            StopDemoButton = stop,
            DragonEquipmentDemo = demo,
        };
    }

    /// <summary>One button for both kinds of step, which says which the next is.</summary>
    private static Button Purchase(DragonEquipment card)
    {
        var button = card.UpgradeButton().Sounding("ui-upgrade");
        // Takes the last image under the button to be its icon. An image added after it would get
        // the coin or gem sprite instead.
        var icon = button.SceneObject.GetAllInChildren<Image>()[^1];
        card.ViewUpdated.Wire(_ =>
        {
            // A gem cost above zero decides for evolving, whatever the coin cost is: 30 gems and
            // 500 coins show "Evolve", a gem and 30, while 0 gems and 500 coins show "Upgrade", a
            // coin and 500.
            var evolves = card.evolveCostGem > 0;
            button.Label.Text = Terms.Get(evolves ? "Hangar/Evolve" : "Hangar/Upgrade");
            icon.Sprite = Sprites.Get(evolves ? "icons/gem" : "icons/coin");
            card.UpgradeCostCoinText?.Text = $"{(evolves ? card.evolveCostGem : card.upgradeCostCoin)}";
        });
        return button;
    }

    private static Label Whereabouts(DragonEquipment card)
    {
        var note = Note("");
        card.ViewUpdated.Wire(_ =>
        {
            // Without a term the text is empty, which also switches the note off on the next line.
            note.Text = WhereaboutsTerm(card) is { } term ? Terms.Get(term, ("world", card.AvailableAtWorld)) : "";
            note.SceneObject.Active = note.Text != "";
        });
        return note;
    }

    /// <summary>
    /// The first match wins, so the order matters: an augment that is not available yet gets the
    /// world hint, not the augment one. A body that is unlocked but not equipped falls through to
    /// null and gets no hint.
    /// </summary>
    private static string? WhereaboutsTerm(DragonEquipment card) => card switch
    {
        { IsAvailable: false } => "Parts/FromWorld",
        { IsUnlocked: false, ShowsHead: true } => "Parts/TryInHangar",
        _ when card.DragonPartType.IsAugment() => card.IsUnlocked ? "Parts/SlotInHangar" : "Hangar/WhereAugmentsAre",
        _ when card.DragonPartType.IsBody() && card.IsEquiped => "Parts/DropsInBattle",
        _ => null,
    };
}
