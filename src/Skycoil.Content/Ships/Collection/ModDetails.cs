/*
 * Builds the dialog that shows one mod, with its stats, its level and the buttons to sell, equip
 * or unequip it. Each helper returns a block that carries the sub-views for its own widgets, and
 * AddTo stacks the blocks under one ModView on the dialog. The dialog works together with the mod
 * picker that it may cover: it hides the picker while open, and closes both after a change of
 * equipment. The ModInfoView in the scene holds the references to all of it.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.ShipViews.Ships.Cards;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>One mod in full, with all that can be done to it.</summary>
internal static class ModDetails
{
    private const float PortraitSize = 260f;

    public static ModInfoView AddTo(Scene scene, Box layer, DialogFrame picker)
    {
        // The ship line comes first because the buttons need its view to know which ship they act
        // on.
        var ship = ShipLine();
        var actions = Actions(ship, out var fitting, out var selling);
        var dialog = Dialog("Mod details", title: "",
            Summary(),
            Stats(),
            Levelling(),
            ship.SceneObject,
            actions).Closable();
        dialog.Panel.Spaced(Gap.Medium);
        var view = dialog.With(new ModSubViewMainStat { m_DisplayName = dialog.Title.AsText() }).AsPopup();
        layer.Holding(view);

        // The picker waits unseen behind, where its ribbon would otherwise peep over this one's.
        var behind = picker.Panel.SceneObject.Add<CanvasGroup>();
        // Only the alpha changes, so the picker stays open and is there again when this dialog
        // closes.
        view.OnStartAppear.Wire(() => behind.Alpha = 0f);
        view.OnStartDisappear.Wire(() => behind.Alpha = 1f);

        // Back to the ship, where the change shows.
        actions.SceneObject.Require<ModSubViewButtons>().Event_EquipChanged.Wire(_ =>
        {
            Sounds.Playing("ui-equip")();
            view.Disappear();
            // The dialog's closing sets the picker's alpha back to 1, so the picker goes at once
            // instead of fading out in view.
            picker.SceneObject.Require<ViewObject>().Disappear(immediately: true);
        });
        // Selling is in both lists, while the ship line and the fitting buttons are in the first
        // alone. An entry added to just one list belongs to that way of opening the dialog.
        return scene.Add(new ModInfoView
        {
            m_ViewObject = view,
            m_ModView = dialog.SceneObject.Add<ModView>(),
            m_ShipView = ship,
            CloseButton = dialog.CloseButton,
            m_PreviousPage = view.Back,
            EquipRelated = [ship.SceneObject, fitting, selling],
            InventoryRelated = [selling],
        });
    }

    /// <summary>
    /// The same kind of sub-view also serves the dialog's title and the stats block. Each one is
    /// given only the widgets of its own block.
    /// </summary>
    private static Box Summary() => Row(
        ModCards.Portrait().Sized(PortraitSize, PortraitSize),
        Column(
            Heading("").Aligned(Anchor.Left).As(out var rarity),
            Row(Picture(null, Gap.Huge).As(out var typeIcon), Body("").Bold().Aligned(Anchor.Left).Grow().As(out var type))
                .Spaced(Gap.Tiny),
            Note("").Aligned(Anchor.Left).As(out var description)).Spaced(Gap.Tiny).Grow())
        .With(
            new ModSubViewRarity { m_RarityText = rarity.AsText() },
            new ModSubViewMainStat { m_ModTypeImage = typeIcon, m_ModType = type.AsText(), m_Description = description.AsText() });

    /// <summary>
    /// The sub-stat lines go straight into the well, which already holds the main stat.
    /// </summary>
    private static Box Stats()
    {
        var well = Well(Body("").Bold().Colored(Palette.Good).Aligned(Anchor.Left).As(out var main)).Spaced(Gap.Tiny);
        return well.With(
            new ModSubViewMainStat { m_ModMainStat = main.AsText() },
            new ModSubViewSubStat
            {
                m_SubStatTemplate = ModCards.SubStat,
                m_SubStatParent = well.Transform,
                m_PoolName = CardPool.Name,
            });
    }

    private static Box Levelling()
    {
        var price = ButtonText("");
        var raise = Button(new Button(), Tone.Good, ButtonText(Term("Mods/LevelUp")), Icon("coin"), price).Named("Level up");
        var block = Column(
            Row(Figure("").As(out var text), Bar(BarColor.Blue).Grow().As(out var progress)),
            raise.Hug(),
            Note(Term("Mods/CraftToGoOn")).Colored(Palette.Brass).As(out var craftHint)).Spaced(Gap.Small);
        var level = new ModSubViewLevel
        {
            m_ShowMaxLevel = true,
            m_Level = text.AsText(),
            m_LevelUpButton = raise.AsCaptioned(),
            m_LevelUpCost = price.AsText(),
            m_CraftMessage = craftHint,
        };
        // The bar is not among the level view's fields, so this event is what moves it.
        level.NormalizedMilestoneAtMainLevelChanged.Wire(share => progress.Value = share);
        return block.With(level);
    }

    /// <summary>
    /// The ShipView is added to the same object as the picture and name part, and the caller uses
    /// it both as a block of the dialog and as the ship to act on.
    /// </summary>
    private static ShipView ShipLine() =>
        Well(Row(Picture(null, 96f).As(out var picture), Figure("").Aligned(Anchor.Left).Grow().As(out var name), ShipCards.Attack()))
            .Padded(new(Gap.Medium, Gap.Tiny))
            .With(new ShipSubViewMain { Thumbnail = picture, ShipName = name.AsText() }).SceneObject.Add<ShipView>();

    /// <summary>
    /// The sell button stays outside the fitting row, so that the row can be hidden without it. The
    /// last two fields look crossed but are not: an equipped mod shows the button that unequips it,
    /// and the other way round.
    /// </summary>
    private static Box Actions(ShipView ship, out Box fitting, out Button selling)
    {
        var equip = Button(Term("Mods/Equip"));
        var unequip = Button(Term("Mods/Unequip"), Tone.Quiet);
        selling = Button(Term("Mods/Sell"), Tone.Danger, icon: "coin").Sounding("pickup-coin");
        fitting = Row(equip, unequip).Named("Fitting");
        return Row(selling, fitting).With(new ModSubViewButtons
        {
            m_WeakLinkShipView = ship,
            m_SellButton = selling.AsCaptioned(),
            m_EquipButton = equip.AsCaptioned(),
            m_UnequipButton = unequip.AsCaptioned(),
            m_Equipped = unequip.Transform,
            m_Unequipped = equip.Transform,
        });
    }
}
