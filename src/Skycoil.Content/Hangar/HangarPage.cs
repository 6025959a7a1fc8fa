/*
 * Lays out the hangar around one shared card: Build makes it, and the helpers give it labels and
 * buttons to fill or wire themselves to its ViewUpdated, which is how the page follows the head on
 * show. A single upgrade view raises Upgraded and Evolved, which set off the sounds, the bursts
 * and the pilot's cheer. The tiles in the row below have cards of their own, and choosing one
 * equips its head. The helpers fill in the card and the upgrade view before Build attaches both to
 * the page at the end.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Dragon;
using Skycoil.Content.Menu;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Lists;
using Skycoil.Game.Dragon.Hangar.Views;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>The chosen dragon on its platform, what would make it stronger, and the other heads in a row below.</summary>
public static class HangarPage
{
    private const float ActionWidth = 360f;
    private const float EvolveNoteHeight = 48f;
    private const float HeadTileWidth = 206f;
    /// <summary>
    /// Two rounds of the pilot's Hop, which takes 0.8 seconds; an evolution gets twice as long, and
    /// so four rounds.
    /// </summary>
    private const float CheerSeconds = 1.6f;

    /// <summary>Pixels across the spot that answers a click on a piece of the dragon on show.</summary>
    private const float PieceSize = 110f;

    /// <summary>Pixels across the head's spot, which reaches as far as it can without taking the first body's.</summary>
    private const float HeadSpotSize = 250f;

    /// <summary>
    /// Indexed by DragonPartType, so the order must stay that of the enum and of
    /// DragonModels.Pieces: 0 is the head and 4 the tail.
    /// </summary>
    private static readonly string[] PieceNames = ["Dragon's head", "Red body", "Green body", "Yellow body", "Dragon's tail"];

    public static Widget Build(MenuSlot slot)
    {
        slot.Scene.Add(new HangerPage { HangerToggle = slot.Tab });
        AugmentDialogs.AddTo(slot.Dialogs);

        var card = PartCards.Blank();
        var passives = new PassiveTrack(card);
        var upgrades = new DragonEquipmentUpgradeView { DragonEquipment = card };
        // Model and PieceButtons both fill the platform, and the showcase has a zoom of 1, so that
        // the pixel offsets in DragonModels.Pieces put each button over its piece. Resize or shift
        // one of them alone and the clicks miss.
        return Page("Hangar",
                Backdrop("menus/hangar"),
                Area("Platform",
                    Model(card, upgrades).Fill(),
                    PieceButtons().Fill(),
                    Introduction(card).Wide(920f).At(Anchor.Top),
                    Power(card).At(Anchor.Left, y: 70f),
                    Pilot(card, upgrades).At(Anchor.BottomLeft, Gap.Tiny, -Gap.Large),
                    AugmentSlots.Column().At(Anchor.BottomRight),
                    passives.Details.At(Anchor.Bottom)).Grow(),
                Workbench(card, upgrades, passives),
                Heads())
            .Spaced(Gap.Small).With(new CurrentDragonEquipment { DragonEquipment = card }, card, upgrades);
    }

    /// <summary>
    /// Each label is handed to the card in the same expression that places it. The texts start
    /// empty, for the card to fill.
    /// </summary>
    private static Box Introduction(DragonEquipment card) => Column(
        card.PartNameText = Title("").AtSize(84f),
        card.RarityLine(),
        card.PartDescriptionText = Body("").AtSize(TextSize.Note).Bold().Outlined()).Spaced(0f);

    private static Showcase Model(DragonEquipment card, DragonEquipmentUpgradeView upgrades)
    {
        var container = new SceneObject("Model");
        // Kept apart from the model's container, which is the only one that the model view is
        // given, so the bursts don't hang on whichever model stands there.
        var effects = new SceneObject("Effects") { Layer = Layers.Showcase };
        upgrades.Upgraded.Wire(Sounds.Playing("ui-upgrade"));
        upgrades.Upgraded.Wire(Flourish(effects, Palette.Good, size: 1.6f));
        upgrades.Evolved.Wire(Sounds.Playing("ui-evolve"));
        upgrades.Evolved.Wire(Flourish(effects, Palette.Brass, size: 3f));
        effects.Add(new OnEquipedDragonPart { PartType = DragonPartType.Head })
            .Equiped.Wire(Flourish(effects, Palette.Cream, size: 1.2f));
        return Showcase(zoom: 1f, container, effects).With(new DragonEquipmentModelView
        {
            DragonEquipment = card,
            Mapping = DragonModels.Mapping,
            Container = container.Transform,
        });
    }

    /// <summary>
    /// A click on a piece of the dragon on show lists the parts of its kind, which is what a player who clicks one is
    /// looking for.
    /// </summary>
    private static Box PieceButtons() => Area("Pieces",
    [
        .. DragonModels.Pieces.Select((at, kind) => (at, kind: (DragonPartType)kind)).Select(piece =>
            Clickable(
                    Make(PieceNames[(int)piece.kind], new Image { Color = Color.White.WithAlpha(0f) })
                        .Sized(SpotSize(piece.kind), SpotSize(piece.kind)).At(Anchor.Center, piece.at.X, piece.at.Y),
                    () => PartsPage.ShowKind(piece.kind))
                .Sounding("ui-toggle").SceneObject),
    ]);

    /// <summary>
    /// The head's centre is at y = 10, so its spot ends at 10 - 125 = -115, just where the first
    /// body's begins: -170 + 55 = -115. A change to either size or to the coil's offsets breaks
    /// this fit.
    /// </summary>
    private static float SpotSize(DragonPartType kind) => kind == DragonPartType.Head ? HeadSpotSize : PieceSize;

    /// <summary>
    /// Builds the three particle systems once, when the event is wired, and returns an action that
    /// only replays them, so repeated upgrades add no objects. PlaysWhenEnabled is turned off so
    /// that they don't burst whenever the page is shown.
    /// </summary>
    private static Action Flourish(SceneObject parent, Color color, float size)
    {
        ParticleSettings[] pieces =
            [Bursts.Ring(color, size, 0.6f), Bursts.Glow(color, size, 0.5f), Bursts.Twinkles(color, 30, size / 2)];
        ParticleSystem[] systems =
        [
            .. pieces.Select(piece => parent.Child("Burst")
                .Add(new ParticleSystem(piece with { PlaysWhenEnabled = false, FollowsObject = true }))),
        ];
        return () => Array.ForEach(systems, system => system.Play());
    }

    private static Box Power(DragonEquipment card)
    {
        var view = new DragonEquipmentShipPowerView { DragonEquipment = card };
        var best = Note("").AtSize(30f).OneLine().ShownWhile(card, head => !head.IsMaxUpgradeLevel);
        card.ViewUpdated.Wire(_ =>
        {
            // Looked up at each update, since the next head may have another rarity. The figure is
            // the power at that rarity's top level, rounded to a whole number, with halves going
            // to the even neighbour: 112.5 shows as 112.
            var row = DragonHeadUpgradeSettings.Instance.Settings[card.DragonPartRarity];
            var power = MathF.Round(row.GetShipPower(row.GetMaxUpgradeLevel()));
            best.Text = Terms.Get("Hangar/BestPower", ("power", power));
        });
        return Well(
                Row(Icon("sword", 44f), Figure(Term("Hangar/Power")).AtSize(30f).Colored(Palette.Brass)).Spaced(Gap.Tiny),
                Row(
                    view.ShipPowerText = Title("").AtSize(56f),
                    view.ShipPowerDeltaText = Figure("").AtSize(30f).Colored(Palette.Good)).Spaced(Gap.Tiny),
                best)
            .Named("Power").Spaced(0f).Padded(Gap.Small).AtLeast(236f).With(view);
    }

    private static Widget Pilot(DragonEquipment card, DragonEquipmentUpgradeView upgrades)
    {
        // Uses the page's card, so the pilot changes with the head. The cheer is added to the
        // portrait's own object, and plays only when an upgrade or an evolution calls for it.
        var portrait = Companions.Portrait(card, height: 330f);
        var cheer = portrait.SceneObject.Add(Companions.Cheering(portrait));
        upgrades.Upgraded.Wire(() => cheer.PlayAnimation(CheerSeconds));
        upgrades.Evolved.Wire(() => cheer.PlayAnimation(2 * CheerSeconds));
        return portrait;
    }

    private static Box Workbench(DragonEquipment card, DragonEquipmentUpgradeView upgrades, PassiveTrack passives)
    {
        card.LockedLevelTextFormat = Terms.Get("Hangar/NotOwned");
        card.UpgradeLevelTextFormat = Terms.Get("Hangar/LevelFormat");
        card.MaxUpgradeLevelTextFormat = Terms.Get("Hangar/TopLevelFormat");
        // Making a priced button also gives the card its price label, so the card must get these
        // buttons from its own methods. ShownWhile acts only when the card updates; until the
        // first update a widget stays as it was made.
        upgrades.UpgradeButton = card.UpgradeButton().Wide(ActionWidth).ShownWhile(card, head => head.IsUnlocked);
        upgrades.EvolveButton = card.EvolveButton().Wide(ActionWidth).ShownWhile(card, head => head.IsUnlocked);
        // One bar is needed twice: the upgrade view takes it as a value to drive, and levelBar
        // keeps the widget for the layout below.
        upgrades.DisplayUpgradeLevelSlider = Bar().As(out var levelBar).AsValue();
        upgrades.DisplayEvolveLevelSlider = passives.Bar.AsValue();

        var level = card.UpgradeLevelText = Figure("").Aligned(Anchor.Left).Grow();
        var progress = Column(Row(level, Copies(card)), levelBar).Spaced(Gap.Tiny).Grow();
        // Takes the evolve button's place in the column while the head is locked: the two have
        // opposite conditions, so one of them shows after each update.
        var hint = Note(Term("Hangar/WhereToFind")).AtSize(32f).Wide(ActionWidth).Tall(ControlHeight);
        return Panel(
                Row(progress, upgrades.UpgradeButton, Trial(card)),
                Row(passives.Row, Spacer(), Column(
                        upgrades.EvolveButton,
                        hint.ShownWhile(card, head => !head.IsUnlocked),
                        WhenToEvolve(card)).Spaced(0f)).Spaced(0f))
            .Named("Workbench").Padded(new(Gap.Medium + Gap.Tiny, Gap.Medium)).Spaced(Gap.Tiny);
    }

    /// <summary>
    /// Says why the evolve button can't be pressed, since all that it shows then is its price. It stands under the
    /// button, where a head's passives never reach, however many it has; and it keeps its line while it says nothing,
    /// so that the workbench doesn't change height from one head to the next.
    /// </summary>
    private static Label WhenToEvolve(DragonEquipment card)
    {
        var note = Note("").AtSize(32f).OneLine().Wide(ActionWidth).Tall(EvolveNoteHeight);
        // Readiness is asked first. A head that is not ready is told the level to evolve from,
        // even if it also lacks copies; one that is ready gets here only for want of copies, and
        // is told how many it needs.
        card.ViewUpdated.Wire(_ => note.Text = !ExplainsEvolving(card) ? ""
            : DragonEquipmentUpgradeView.IsReadyToEvolve(card)
                ? Terms.Get("Hangar/EvolveNeedsCopies", ("needed", card.upgradeCostStock))
                : Terms.Get("Hangar/EvolveFrom", ("level", DragonEquipmentUpgradeView.LevelToEvolveFrom(card))));
        return note;
    }

    /// <summary>
    /// False for a locked head, for one at its top level, and for one that is ready and has its
    /// copies, since there is nothing to explain then.
    /// </summary>
    private static bool ExplainsEvolving(DragonEquipment head) => head.IsUnlocked && !head.IsMaxUpgradeLevel
        && !(DragonEquipmentUpgradeView.IsReadyToEvolve(head) && head.HasEnoughStock);

    private static Label Copies(DragonEquipment card)
    {
        var copies = Figure("").AtSize(32f);
        // The colour comes from HasEnoughStock and not from comparing the two numbers here, so it
        // agrees with the other places that ask the card. A level that costs no copies hides the
        // label altogether.
        card.ViewUpdated.Wire(_ =>
        {
            copies.Text = Terms.Get("Hangar/Copies", ("held", card.stock), ("needed", card.upgradeCostStock));
            copies.Color = card.HasEnoughStock ? Palette.Good : Palette.Danger;
        });
        return copies.ShownWhile(card, head => head.CanUpgrade && head.upgradeCostStock > 0);
    }

    private static Button Trial(DragonEquipment card)
    {
        // The map is looked up while the page is being built, so the campaign must be loaded
        // before Build is called.
        var trial = new HangerTrialButton { DragonEquipment = card, TryShipMap = Campaign.Loaded[Campaign.TrialMapName] };
        return Button(Term("Hangar/Try"), Tone.Warm, trial.StartTrial, icon: "play").Wide(ActionWidth).With(trial);
    }

    private static ScrollView Heads()
    {
        var row = ScrollRow(PartCards.TileHeight + 2 * Gap.Small).Named("Heads");
        // One group for the whole row: the template hands it to each tile it makes, so that
        // choosing a head releases the last one, and KeepChosenInView reads the choice from it.
        var group = row.SceneObject.Add<ToggleGroup>();
        var heads = new DragonHeadCollection
        {
            IsShowLocked = true,
            CanSelectLocked = true,
            HeadMapping = DragonParts.Heads,
            ContentContainer = row.Content.Transform,
            Template = new("Head card", () => HeadTile(group)),
        };
        return row.With(heads, new KeepChosenInView { View = row, Group = group });
    }

    private static SceneObject HeadTile(ToggleGroup group)
    {
        // A card for this tile alone, apart from the page's. Tile must run before the equipped
        // mark is used further down, because it is what creates that mark.
        var card = PartCards.Blank();
        var glow = SelectionGlow();
        var tile = PartCards.Tile(card).Wide(HeadTileWidth).Holding(glow);
        var toggle = Clickable(tile, new Toggle { OnLook = glow, Group = group }).Sounding("ui-equip");

        // A locked head is equipped only to be looked at.
        card.EquipedImage!.ShownWhile(card, head => head is { IsEquiped: true, IsUnlocked: true });
        // The toggle reports being switched off as well. Without the early return, the tile that
        // loses the choice would equip its own head again.
        toggle.Changed.Wire(on =>
        {
            if (!on)
                return;

            card.Select();
            card.Equip();
        });
        return tile;
    }
}
