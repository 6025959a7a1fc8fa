/*
 * Plays the mod pages of the ship game as a player would and compares the screen with the
 * account's mods, coins and ship slots. A test starts its own game with InHangar, clicks its way
 * to the inventory, the fleet picker or the craft page, and settles pending work before it reads
 * levels and balances. CardIn goes from a mod to the card to click, and Shown goes back from a
 * grid to its mods in screen order. Values such as costs and coins are read before the action,
 * because the expected results are worked out from them.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Crafting;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.ShipViews.Ships;
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class ModTests
{
    [Fact]
    public void The_inventory_lists_the_welcome_mods_at_once_and_steps_through_its_orders()
    {
        using var game = InHangar().Open("Mods").CheckTexts();
        var inventory = InventoryPanel.Instance!;
        Assert.Equal(4, Mods.Count);
        // Shown can return nothing but entries of Mods, so equal sets mean that the four mods have
        // a card each. Order is left to the sorting checks below.
        Assert.Equal(Mods.ToHashSet(), Shown(inventory).ToHashSet());
        foreach (var part in Mods.Select(mod => CardIn(inventory, mod).SceneObject.GetInChildren<ModSubViewRarity>()!))
            AssertDressed(part.m_CommonBorder, part.m_RareBorder, part.m_EpicBorder, part.m_LegendaryBorder);

        // The welcome mods: one Epic shield at level 1, and three attackers at level 3 with 3, 2 and 1 stars.
        Func<ModData, int>[] keys =
            [mod => (int)mod.GetModType(), mod => (int)mod.GetRarity(), mod => mod.GetLevel(), mod => mod.GetStar()];
        // Skipping the first key and appending it at the end lines the keys up with the captions:
        // rarity, level, star, then type. The loop therefore ends with the page sorted by type,
        // which the checks after it rely on.
        foreach (var (caption, key) in new[] { "By rarity", "By level", "By star", "By type" }.Zip(keys.Skip(1).Append(keys[0])))
        {
            game.Click("Sort").Wait(0.5).WaitFor(caption);
            var shown = Shown(inventory).Select(key).ToList();
            // Comparing the keys rather than the mods leaves ties free: by level the welcome mods
            // must read 3 3 3 1, in whatever order the three attackers stand.
            Assert.Equal(shown.OrderDescending(), shown);
        }

        Assert.Equal(ModType.Shield, Shown(inventory)[0].GetModType());
        game.Click("Back").Wait(1).Open("Mods");
        // Both the caption and the order have to survive leaving the page.
        Assert.True(game.Sees("By type") && Shown(inventory)[0].GetModType() == ModType.Shield);
    }

    [Fact]
    public void Where_mods_have_classes_the_pages_name_them_and_sort_only_by_type_or_level()
    {
        using var game = InHangar();
        // Set before the page opens, so that the cards are drawn in this mode from the start.
        Parameter.Instance.Data.ModMode = 1;
        game.Open("Mods").CheckTexts();
        // The three attackers at level 3 read "C Max" and the shield at level 1 reads "C Lv 1",
        // where the other mode would write "Lv 1 / 15".
        Assert.Equal(3, game.Texts.Count(text => text == "C Max"));
        Assert.True(game.Sees("C Lv 1") && !game.Sees("Lv 1 / 15"));

        // Two clicks make the full round here, with no stop at rarity or star.
        game.Click("Sort").WaitFor("By level").Click("Sort").WaitFor("By type");
        Assert.Equal(ModType.Shield, Shown(InventoryPanel.Instance!)[0].GetModType());

        // The picker began in the other mode, so its first click finds the mode that it keeps from then on.
        game.Click("Back").Wait(1).Open("Fleet").Click("Attacker").WaitFor("Pick one to fit.");
        Assert.True(game.Click("Sort").Wait(0.5).Sees("By level") && game.Click("Sort").Wait(0.5).Sees("By level"));
        // The picker was opened from an Attacker slot, so the shield, the fourth mod, must be
        // missing.
        Assert.Equal(3, Shown(InventoryPopup.Instance!).Count);
    }

    [Fact]
    public void A_mod_levels_up_for_coins_and_the_top_of_a_class_asks_for_a_craft()
    {
        using var game = InHangar().Open("Mods");
        var shield = Mods.Single(mod => mod.GetModType() == ModType.Shield);
        var (cost, coins) = (shield.GetUpgradeRequiredCoins(), Balances.Coins);

        game.ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Lv 1 / 15").CheckTexts();
        // A double click may count once: level 1 becomes 2, not 3, and the cost leaves the balance
        // a single time.
        game.DoubleClick("Level up").Settle().WaitFor("Lv 2 / 15");
        Assert.Equal((2, coins - cost), (shield.GetLevel(), Balances.Coins));

        game.Click("Close").Wait(1).ClickOn(CardIn(InventoryPanel.Instance!, Attackers()[0])).WaitFor("Lv 3 / 15");
        // Level 3 is far from 15 but is the top of the class, so the page points to crafting in
        // place of the button.
        Assert.True(game.Sees("craft it") && !game.CanReach("Level up"));
    }

    [Fact]
    public void Three_equal_mods_at_the_top_of_their_class_craft_into_one_which_no_ship_keeps_a_material_of()
    {
        using var game = InHangar();
        // Attackers sorts by stars, so the base has three stars and the materials have two and
        // one.
        var (craftBase, materials) = (Attackers()[0], Attackers()[1..]);
        // One material sits in a slot before the craft; otherwise the later check for leftover
        // materials would pass without anything having been emptied.
        FirstShip.EquipModAsync(materials[1]).Forget();
        game.Settle().Open("Craft").CheckTexts();
        Assert.True(FirstShip.IsEquippedMod(materials[1]));
        var craft = Scenes.FindAll<ModCraftPanel>().Single();
        var (cost, coins) = (craftBase.GetUpgradeRequiredCoins(), Balances.Coins);

        foreach (var mod in materials.Prepend(craftBase))
            game.ClickOn(CardIn(craft, mod));
        // The order counts: the mod clicked first leads the selection and is the one that survives
        // the craft.
        Assert.Equal([craftBase, .. materials], craft.Selections);
        game.WaitFor($"{cost}").DoubleClick("Craft mods").Settle().CheckTexts();

        Assert.Equal((4, coins - cost), (craftBase.GetLevel(), Balances.Coins));
        // Four mods less the two materials.
        Assert.Equal(2, Mods.Count);
        Assert.DoesNotContain(FirstShip.ModSlots, slot => materials.Contains(slot.Data));
        game.Restart().WaitForHangar();
        // After the restart the slots come from what was stored, so a slot that still named a
        // used-up material would show here.
        Assert.All(FirstShip.ModSlots, slot => Assert.True(slot.Data is null || Mods.Contains(slot.Data)));
    }

    [Fact]
    public void Selling_an_equipped_mod_first_empties_its_slot_and_stops_if_that_is_refused()
    {
        using var game = InHangar().Open("Fleet").Click("Shield").WaitFor("Pick one to fit.");
        var shield = Mods.Single(mod => mod.GetModType() == ModType.Shield);
        game.ClickOn(CardIn(InventoryPopup.Instance!, shield)).Click("Mods/Equip").Settle().WaitFor("Lv 1");
        Assert.True(FirstShip.IsEquippedMod(shield));

        game.Click("Back").Wait(1).Open("Mods").ClickOn(CardIn(InventoryPanel.Instance!, shield)).WaitFor("Sell");
        var coins = Balances.Coins;
        // Emptying the slot goes through UpdateCharacterData. With that call refused the sale must
        // stop there, leaving the mod, its slot and the coins as they were.
        game.Refuse("UpdateCharacterData").Click("Mods/Sell").Settle().Allow();
        Assert.True(Mods.Contains(shield) && FirstShip.IsEquippedMod(shield));
        Assert.Equal(coins, Balances.Coins);

        game.Click("Mods/Sell").Settle();
        Assert.False(Mods.Contains(shield) || FirstShip.IsEquippedMod(shield));
        Assert.True(Balances.Coins > coins);
        Assert.Equal(eViewStatus.Disappeared, ModInfoView.Instance!.viewObject.ViewStatus);
    }

    [Fact]
    public void A_view_left_over_from_a_sold_mod_neither_levels_it_up_nor_sells_nor_fits_it()
    {
        using var game = InHangar().Open("Fleet").Click("Shield").WaitFor("Pick one to fit.");
        var shield = Mods.Single(mod => mod.GetModType() == ModType.Shield);
        game.ClickOn(CardIn(InventoryPopup.Instance!, shield)).WaitFor("Level up");
        // The controls are looked up while the mod is still owned, because they lead to the two
        // sub-views whose methods are called after the sale.
        var (levelUp, sell) = (UiProbe.FindControl("Level up"), UiProbe.FindControl("Mods/Sell"));
        var level = Scenes.FindAll<ModSubViewLevel>().Single(view => view.m_LevelUpButton?.button.SceneObject == levelUp);
        var buttons = Scenes.FindAll<ModSubViewButtons>().Single(view => view.m_SellButton?.button.SceneObject == sell);
        var coins = Balances.Coins;

        game.Click("Mods/Sell").Settle();
        var paid = Balances.Coins - coins;
        // Direct calls stand in for late clicks, which the closed view could no longer receive.
        level.IncreaseLevel();
        buttons.Sell();
        buttons.Equip();
        game.Settle();

        Assert.DoesNotContain(shield, Mods);
        Assert.DoesNotContain(shield.ItemInstanceId, FirstShip.EquipedMods);
        Assert.True(paid > 0);
        // The balance may differ from the start by the one sale alone, so the three late calls
        // neither charged nor paid anything.
        Assert.Equal(coins + paid, Balances.Coins);
    }

    /// <summary>
    /// Looked up at each use, so it also gives the current ship data after a restart.
    /// </summary>
    private static ShipData FirstShip => Fleet.GetOwnedShips()![0];

    private static ModData[] Attackers() =>
    [
        .. Mods.Where(mod => mod.GetModType() == ModType.Attacker).OrderByDescending(mod => mod.GetStar()),
    ];

    /// <summary>The mods of a grid, as the player reads them.</summary>
    private static List<ModData> Shown(ModCollection grid) =>
    [
        .. Mods.Where(mod => grid.TryGetViewByDb(mod, out _))
            .OrderBy(mod => grid.TryGetViewByDb(mod, out var card) ? card.Transform.Parent!.SiblingIndex : 0),
    ];

    /// <summary>
    /// Throws with the mod's name when it has no card, so a test fails here and not at a later
    /// click.
    /// </summary>
    private static ModView CardIn(ModCollection grid, ModData mod) =>
        grid.TryGetViewByDb(mod, out var card) ? card : throw new InvalidOperationException($"{mod} is not listed.");
}
