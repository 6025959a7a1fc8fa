/*
 * Builds the hangar page and the popups that belong to it. The page shows a large preview of a
 * ship above the list, and the preview swaps between a price and mod slots depending on whether
 * the ship is unlocked. Build also adds the bonus and unlock popups to the shell's dialogs, while
 * AddPicker is called separately with a scene and layer of its own. Each popup is a dialog in a
 * layer plus a controller in the scene that refers to it.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Ships;
using Skycoil.Game.ShipViews.Ships.Cards;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The hangar: every ship, the selected one in large, and its mod slots or its price.</summary>
internal static class FleetPage
{
    /// <summary>
    /// The locked and the owned part have the same height, so the preview keeps its size when one
    /// replaces the other.
    /// </summary>
    private const float FittingHeight = 250f;

    public static ViewObject Build(ShellSlot slot)
    {
        var price = ButtonText("");
        var unlock = Button(new Button(), Tone.Good, ButtonText(Term("Fleet/Unlock")), Icon("gem"), price).Named("Unlock");
        var locked = Column(Note(Term("Fleet/Locked")), unlock.Hug()).Tall(FittingHeight);
        var owned = Column(Note(Term("Fleet/SlotsHint")), ShipCards.ModSlots()).Tall(FittingHeight).Spaced(Gap.Small);
        var bonuses = new ShipSubViewButton { m_CommonButton = IconButton("info").At(Anchor.TopRight, -Gap.Large, -Gap.Large) };
        // Bonuses runs once, here, and only its Display is tied to the click, so repeated clicks
        // reuse one dialog.
        bonuses.EVENT_ShipClick.Wire(Bonuses(slot).Display);
        var preview = Panel(ShipCards.Name(Title("")), ShipCards.Model(zoom: 2.2f), ShipCards.Stats(), locked, owned, bonuses.m_CommonButton)
            .Grow()
            .With(bonuses, new ShipSubViewUnlock
            {
                m_LockedLayer = locked.Transform,
                m_UnLockedLayer = owned.Transform,
                m_UnLockBtn = unlock,
                m_UnlockGems = price.AsText(),
            });

        var page = slot.Page(Term("Fleet/Title"), preview);
        // The panel needs the page as its view and the list needs the panel, so the list is put on
        // the page last.
        var hangar = new HangarPanel { m_ViewObject = page, m_ShipPreview = preview.AsShipView(slot.ModDetails) };
        page.SceneObject.Holding(ShipCards.ListOf(hangar, slot.Scene));
        AddUnlockPopup(slot);
        return page;
    }

    /// <summary>The popup in which a mod is picked for a slot.</summary>
    public static DialogFrame AddPicker(Scene scene, Box layer)
    {
        // The title is empty because the popup gets it as a text to fill in.
        var dialog = Dialog("Mod picker", title: "").Closable();
        var picker = new InventoryPopup
        {
            m_ViewObject = dialog.AsPopup(),
            m_Title = dialog.Title.AsText(),
            m_SortButton = ModCards.SortButton().As(out var sort).AsCaptioned(),
        };
        dialog.Panel.Spaced(Gap.Medium).Holding(
            Row(Note(Term("Fleet/PickerHint")).Aligned(Anchor.Left).Grow(), sort),
            ModCards.GridOf(picker, columns: 3).Tall(1000f));
        layer.Holding(dialog);
        scene.Add(picker);
        return dialog;
    }

    /// <summary>
    /// The lines of the list are made from the sub-stat template under the scroll list's content,
    /// not under the list itself, so that they scroll.
    /// </summary>
    private static ShipBuffDetail Bonuses(ShellSlot slot)
    {
        var list = ScrollList(Term("Fleet/NoBonuses")).Tall(560f);
        var dialog = Dialog("Ship bonuses", title: Term("Fleet/Bonuses"), ShipCards.Name(Heading("")), Well(list)).Closable()
            .With(new ShipSubViewModStat
            {
                m_SubStatTemplate = ModCards.SubStat,
                m_SubStatParent = list.Content.Transform,
                m_PoolName = CardPool.Name,
            });
        slot.Dialogs.Holding(dialog);
        return slot.Scene.Add(new ShipBuffDetail { m_ViewObject = dialog.AsPopup(), m_ShipView = dialog.SceneObject.Add<ShipView>() });
    }

    /// <summary>
    /// Here the unlock part only writes the price. It gets no layers to swap and no button, because
    /// the confirm button belongs to the popup.
    /// </summary>
    private static void AddUnlockPopup(ShellSlot slot)
    {
        var dialog = Dialog("Unlock ship", title: Term("Fleet/UnlockTitle"),
            ShipCards.Thumbnail(340f),
            ShipCards.Name(Heading("")),
            ShipCards.Stats(),
            PriceButton("gem", "").Named("Confirm unlock").Sounding("ui-purchase").Hug().As(out var confirm)).Closable()
            .With(new ShipSubViewUnlock { m_UnlockGems = confirm.AsText() });
        slot.Dialogs.Holding(dialog);
        slot.Scene.Add(new ShipUnlockPopup
        {
            m_ViewObject = dialog.AsPopup(),
            m_ShipView = dialog.SceneObject.Add<ShipView>(),
            m_ConfirmUnlock = confirm,
        });
    }
}
