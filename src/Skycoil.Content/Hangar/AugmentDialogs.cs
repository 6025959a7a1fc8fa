/*
 * Builds two popups out of cards, components that each show one dragon part, and hands the cards
 * and buttons to the popup components that run them. In the first, one card stands for the slot's
 * present augment and a second for the candidate, with a scrolling list of tiles to choose from.
 * Each side has an arrow button that selects its augment for the upgrade popup. That one shows a
 * single augment through two linked cards, one at its present level and one a level further. Texts
 * that depend on a card are refreshed through its ViewUpdated event.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>The popup that fills an augment slot, and the one above it that upgrades an augment.</summary>
internal static class AugmentDialogs
{
    private const float DescriptionHeight = 176f;

    public static void AddTo(Box dialogs)
    {
        AddEquipDialog(dialogs);
        AddUpgradeDialog(dialogs);
    }

    private static void AddEquipDialog(Box dialogs)
    {
        // Both cards come first because the buttons, the list's tiles and the popup below all hold
        // on to these same two instances.
        var (current, candidate) = (PartCards.Blank(DragonPartType.Augment), PartCards.Blank(DragonPartType.Augment));
        var remove = Button(Term("Hangar/Remove"), Tone.Danger, current.UnequipAugment);
        var equip = Button(Term("Hangar/Equip"), Tone.Warm, candidate.EquipAugment).Sounding("ui-equip");
        // Room for two rows of three tiles, with a small gap above, between and below them;
        // further rows scroll.
        var list = ScrollGrid(3, Term("Hangar/NoAugments")).Tall(2 * PartCards.TileHeight + 3 * Gap.Small);
        var augments = new DragonAugmentCollection
        {
            IsShowLocked = true,
            DragonAugmentUnlockSettings = DragonAugmentUnlockSettings.Instance,
            AugmentMapping = DragonParts.Augments,
            ContentContainer = list.Content.Transform,
            Template = new("Augment card", () => AugmentTile(candidate)),
        };

        var dialog = Dialog("Augment slot", title: "",
            Grid(2,
                Side(current, "InSlot", remove, out var upgradeCurrent),
                Side(candidate, "Candidate", equip, out var upgradeCandidate)),
            Column(list.With(augments), Note(Term("Hangar/WhereAugmentsAre")).AtSize(32f)).Spaced(0f));
        dialog.Panel.Spaced(Gap.Small);
        // The title stays empty until the slot's card is first updated, then follows its part
        // type: AugmentDefensive gives the name under "Hangar/Defensive".
        current.ViewUpdated.Wire(_ =>
            dialog.Title.Text = Terms.Get("Hangar/SlotTitle", ("kind", AugmentSlots.NameOf(current.DragonPartType))));

        dialogs.Holding(dialog).With(new DragonEquipAugmentPopup
        {
            ViewObject = dialog.Closable().AsPopup(),
            DragonAugmentCollection = augments,
            CurrentDragonEquipment = current,
            AfterDragonEquipment = candidate,
            CurrentUpgradeButton = upgradeCurrent,
            AfterUpgradeButton = upgradeCandidate,
            RemoveButton = remove,
            EquipButton = equip,
        });
    }

    /// <summary>
    /// The side's name is also part of its text keys, so "InSlot" needs both "Hangar/InSlot/Empty"
    /// and "Hangar/InSlot/Hint". Renaming a side means renaming those terms.
    /// </summary>
    private static Box Side(DragonEquipment card, string side, Button action, out Button upgrade)
    {
        upgrade = IconButton("arrow-up", Tone.Good, card.SelectAugmentForUpgrade)
            .Named($"Upgrade {side}").Sized(104f, 104f);
        var name = card.PartNameText = Figure("").AtSize(TextSize.Note);
        var description = card.PartDescriptionText = Note("").AtSize(30f).Tall(DescriptionHeight);
        card.ViewUpdated.Wire(_ =>
        {
            // With a part on the card, its own name and description are left alone; the
            // placeholders go in just when there is none.
            if (card.DragonPart is null)
                (name.Text, description.Text) = (Terms.Get($"Hangar/{side}/Empty"), Terms.Get($"Hangar/{side}/Hint"));
        });
        return Well(card.Portrait(160f), name, description, Row(action.AtLeast().Grow(), upgrade).Spaced(Gap.Tiny))
            .Named(side).Padded(Gap.Small).Spaced(Gap.Tiny).With(card);
    }

    /// <summary>
    /// Each tile has a card of its own, and shares the candidate card with all other tiles so that
    /// its glow can follow the choice.
    /// </summary>
    private static SceneObject AugmentTile(DragonEquipment candidate)
    {
        var card = PartCards.Blank(DragonPartType.Augment);
        var glow = SelectionGlow().Hidden();
        var tile = PartCards.Tile(card).Holding(glow);
        var button = Clickable(tile, card.SelectAugment);

        // A locked one can't be put in, but a player who clicks it wants to know what it does.
        button.Refused.Wire(() =>
        {
            // A click can be refused for an unlocked card too, and then nothing is selected.
            if (!card.IsUnlocked)
                card.SelectAugment();
        });
        return tile.With(new CandidateGlow { DragonEquipment = candidate, Own = card, Glow = glow });
    }

    private static void AddUpgradeDialog(Box dialogs)
    {
        // This second card lends the popup just its level text, the figure after the arrow, which
        // is hidden while the augment can't be upgraded.
        var next = PartCards.Blank(DragonPartType.Augment);
        var card = PartCards.Blank(DragonPartType.Augment);
        (card.LinkedEquipment, next.viewIncreasedUpgradeLevel) = (next, true);
        var dialog = Dialog("Augment upgrade", title: "",
            card.Framed(260f),
            card.RarityLine(),
            card.PartDescriptionText = Body(""),
            Row(
                card.UpgradeLevelText = Heading(""),
                Row(Icon("arrow-right"), next.UpgradeLevelText = Heading("").Colored(Palette.Good))
                    .ShownWhile(card, augment => augment.CanUpgrade)),
            Entry(Term("Hangar/CopiesHeld"), card.StockBar().Wide(520f)),
            card.UpgradeButton().AtLeast(440f).Hug().As(out var upgrade));
        // Neither card has a tile to live on here, so the panel carries both components.
        dialog.Panel.Spaced(Gap.Medium).With(card, next);
        // The dialog's title doubles as the card's name text, which can be set only once the
        // dialog exists.
        card.PartNameText = dialog.Title;

        var popup = new DragonUpgradeAugmentPopup
        {
            ViewObject = dialog.Closable().AsPopup(),
            CurrentDragonEquipment = card,
            UpgradeButton = upgrade,
        };
        popup.Upgraded.Wire(Sounds.Playing("ui-upgrade"));
        dialogs.Holding(dialog).With(popup);
    }

    /// <summary>Lights a card of the list while its part is the candidate.</summary>
    private sealed class CandidateGlow : CardView
    {
        public required DragonEquipment Own;
        public required SceneObject Glow;

        /// <summary>
        /// Runs on the candidate's updates, not the tile's own, so one change of candidate turns
        /// the old tile's glow off and the new one's on.
        /// </summary>
        protected override void OnViewUpdated(DragonEquipment card) => Glow.Active = card.DragonPart == Own.DragonPart;
    }
}
