/*
 * Builds the dialogs and the reward page that a click on a chest can open, and gathers their parts
 * in one ChestUIManager. The widgets are made first, then handed to the manager, which gets each
 * page as its Back component, and last placed in the given layer. No button is wired to an action
 * here; the manager holds them all.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.ShipViews.Balances;
using Skycoil.Game.ShipViews.Chests;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>What a click on a chest can lead to.</summary>
internal static class ChestDialogs
{
    private const float RewardsHeight = 620f;

    /// <summary>
    /// Restyles the ordinary currency amount into a card for the reward list. The template runs
    /// this for each object it makes, so every one gets its own image.
    /// </summary>
    private static Template Coins { get; } = new("Coin reward", () =>
    {
        var amount = CurrencyAmount().SceneObject;
        Box.Of(amount)!.Tall(ControlHeight).With(new Image { Sprite = Sprites.Get("ui/card") }).Label.AtSize(TextSize.Title);
        return amount;
    });

    public static ChestUIManager Build(Box layer)
    {
        // A card for display only, since the dialog around it already offers the ways to open the
        // chest.
        var chest = ChestCards.Build(clickable: false);
        // The text beside the video button and the price on the gem button start empty. Both are
        // handed to the manager below, as they depend on the chest.
        var cooldown = Dialog("Cooldown", title: Term("Chests/CooldownTitle"),
            Box.Of(chest.SceneObject)!.Wide(320f),
            Well(Entry("", Button(Term("Chests/Watch"), Tone.Quiet, icon: "video").Wide(320f).As(out var watch)).As(out var shorten)),
            Well(Entry(Term("Chests/OpenNow"), PriceButton("gem", "").Named("Open now").Wide(320f).As(out var pay)))).Closable();

        var wizard = Dialog("Wizard", title: Term("Chests/WizardTitle"),
            Picture("ships/chest-wizard", 380f),
            Body(Term("Chests/WizardMessage")),
            Row(
                Button(Term("Chests/Later"), Tone.Quiet).As(out var later),
                PriceButton("gem", "").Named("Hire").As(out var hire))).Closable();

        // Nothing sells inventory slots, so their button stays hidden.
        var full = Dialog("Inventory full", title: Term("Chests/FullTitle"),
            Icon("bag", 200f),
            Body(Term("Chests/FullMessage")),
            Row(
                Button(Term("Chests/MoreSlots"), Tone.Quiet).Hidden().As(out var moreSlots),
                Button(Term("Chests/ToInventory")).As(out var toInventory))).Closable();

        // Mods and currencies share one list but not one look, so the collection needs a template
        // for each.
        var rewards = new GeneralCollection { m_ModViewTemplate = ModCards.Reward, m_CurrencyViewTemplate = Coins };
        // The list and the buttons each sit inside an outer box of fixed height, so the page keeps
        // its layout however many rewards there are and whether or not the buttons show. Unlike
        // the three dialogs, this page isn't made a popup and carries its own PreviousPage and
        // LockWallet.
        var reward = FullPage("Chest reward",
            Backdrop("title/sunless-sky").Colored(Palette.Dusk * Palette.Dusk),
            ChestReveal.Stage(out var model),
            Column(Column().Spaced(Gap.Small).Wide(880f).With(rewards).As(out var list)).Tall(RewardsHeight),
            Row(Row(
                Button(Term("Chests/Double"), Tone.Good, icon: "video").As(out var twice),
                Button(Term("Chests/Collect")).As(out var collect)).As(out var buttons)).Tall(2 * ControlHeight))
            .Hidden().With(new PreviousPage(), new LockWallet()).Fading();
        // Can only follow the page, because the list that serves as container is made with it. The
        // list has no scroll view of its own here, so the rewards go straight into it.
        rewards.ListIn(list);

        // The close buttons exist because each dialog was made closable above. AsPopup is called
        // while these fields are filled, so the dialogs are popups before they join the layer.
        var manager = new ChestUIManager
        {
            m_CooldownCancelBtn = cooldown.CloseButton.AsCaptioned(),
            m_CooldownPage = cooldown.AsPopup().Back,
            m_CooldownChestView = chest,
            m_ReduceCooldownText = shorten.AsText(),
            m_WatchAdsBtn = watch.AsCaptioned(),
            m_PaidBtn = pay.AsCaptioned(),
            m_WizardPage = wizard.AsPopup().Back,
            m_MoreWizardBtn = hire.AsCaptioned(),
            m_WizardLaterBtn = later.AsCaptioned(),
            m_WizardCancelBtn = wizard.CloseButton.AsCaptioned(),
            m_InventoryFullPage = full.AsPopup().Back,
            m_GotoInventoryBtn = toInventory.AsCaptioned(),
            m_MoreInventorySlotBtn = moreSlots.AsCaptioned(),
            m_InventoryFullCancel = full.CloseButton.AsCaptioned(),
            m_RewardPage = reward.Back,
            m_Chest3DModel = model,
            m_GeneralCollection = rewards,
            m_ButtonSession = buttons,
            m_DoubleRewardBtn = twice.AsCaptioned(),
            m_RewardCancelBtn = collect.AsCaptioned(),
        };
        layer.Holding(cooldown, wizard, full, reward);
        // The manager isn't attached to anything here. The caller has to add it to an object.
        return manager;
    }
}
