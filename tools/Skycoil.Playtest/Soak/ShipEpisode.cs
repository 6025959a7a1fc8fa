/*
 * Plays one change to the account through the ships scene's screens and predicts what a complete
 * change leaves in the ledger. Play stocks the account, then runs one method per kind of change;
 * it opens the right page, reads prices and payouts from live data, calls Begin and only then
 * makes the committing click. Begin keeps the predicted ledger in _whole, which Play finally waits
 * for the running ledger to match. Preparation must be finished before Begin, or it would count as
 * part of the change. LogIn stands apart, announcing empty ledgers and watching the screen
 * instead.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Skycoil.Content.Ships.Collection;
using Skycoil.Game.ShipViews.Chests;
using Skycoil.Game.ShipViews.Crafting;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.ShipViews.Ships;
using VUJ;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// One change that a player makes in the ships scene, from its hangar. What the change needs (a chest, mods to craft,
/// enough coins) is put in place first, unannounced; then the host announces the ledger as it is and as the whole
/// change leaves it, and the player's last click follows.
/// </summary>
internal sealed class ShipEpisode(Playtest game, Action<string> say)
{
    /// <summary>
    /// Written here rather than read from the game, so the predicted ledger holds only while a hire
    /// costs exactly this.
    /// </summary>
    private const int WizardGems = 200;

    /// <summary>
    /// Must be the same ship as the "Swift" card that Unlock clicks: the id finds the owned one to
    /// take back, the label picks the one to buy.
    /// </summary>
    private const int SwiftId = 2;

    /// <summary>Leaves room in the inventory for a chest's two mods and a craft's three.</summary>
    private const int MostMods = 30;

    private const int FewestCoins = 10_000;
    private const int FewestGems = 1_000;

    /// <summary>The top of the first class, where three equal mods craft into one.</summary>
    private const int CraftLevel = 3;

    private static PlayFabManager Backend => PlayFabManager.Required;

    /// <summary>Real seconds that a change may take once its last click is made.</summary>
    private const double ChangePatience = 30;

    /// <summary>
    /// Set by Begin and read by Play's closing wait, so a change method must have called Begin
    /// before it returns.
    /// </summary>
    private Dictionary<string, string>? _whole;

    public void Play(KillMoment moment)
    {
        // A start that only checks the account must leave before Stock, whose top-ups would alter
        // the ledger that the soak goes on to compare.
        if (moment == KillMoment.None)
            return;

        Stock();
        switch (moment)
        {
            case KillMoment.Opening:
                Opening();
                break;
            case KillMoment.Wizard:
                Wizard();
                break;
            case KillMoment.LevelUp:
                LevelUp();
                break;
            case KillMoment.Craft:
                Craft();
                break;
            case KillMoment.Sale:
                Sale();
                break;
            case KillMoment.Exchange:
                Exchange();
                break;
            case KillMoment.GeneralUpgrade:
                ChangeUpgrades();
                break;
            case KillMoment.Unlock:
                Unlock();
                break;
        }

        // The ledger is read anew at each check, and an empty difference means that the last of
        // the change's backend calls has landed.
        game.WaitUntil(() => ShipLedger.Difference(ShipLedger.OfRun(), _whole!) == "", ChangePatience);
    }

    private void Opening()
    {
        game.Click("Chests/Title").Wait(1);
        // Unlocking first, so that most openings are paid for with gems.
        var chests = Backend.GetItems<ChestData>();
        // A chest already unlocking comes first, then a pending one if a wizard is free (made on
        // the spot if there is none), then one that opens for nothing. With no chest cooling down
        // and 0 of 2 wizards taken, the second case applies.
        var chest = chests.Find(chest => chest.GetStatus().Status == ChestStatus.Cooldown)
            ?? (ChestData.GetQueueingChestCount() < ChestData.GetChestWizardCount() ? PendingChest() : null)
            ?? chests.Find(chest => chest.GetStatus().Status == ChestStatus.Openable)
            ?? throw new PlaytestException("Every wizard is at work and no chest can open.");
        // A pending chest needs a click of its own to start unlocking, which changes its status,
        // so the status is read again before the price is settled.
        if (chest.GetStatus().Status == ChestStatus.Pending)
            game.ClickOn(CardOf(chest)).Wait(1);

        var (status, _) = chest.GetStatus();
        if (status != ChestStatus.Openable)
            game.ClickOn(CardOf(chest)).WaitFor("Unlocking");

        var price = status == ChestStatus.Openable ? 0 : chest.GetUnlockRequiredGems();
        // Read before the opening, since the prediction needs the very mods and coins that the
        // chest will grant.
        var (mods, currency) = chest.GetRewards();
        Begin(KillMoment.Opening, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Gems, -price);
            ShipLedger.Count(whole, ShipLedger.Coins, currency.amount);
            ShipLedger.Count(whole, ShipLedger.KeyOf(chest), -1);
            foreach (var mod in mods)
                ShipLedger.Count(whole, ShipLedger.KeyOf(mod), 1);
        });

        // An openable chest opens at a click on its card. For one still unlocking, the card was
        // clicked above and its popup is up, so the paying button is the last click.
        if (status == ChestStatus.Openable)
            game.ClickOn(CardOf(chest));
        else
            game.Click("Open now");
    }

    /// <summary>With every wizard at work, a waiting chest asks for one more.</summary>
    private void Wizard()
    {
        game.Click("Chests/Title").Wait(1);
        // Fills the free wizards through the backend, without clicks: with 3 wizards and 1 chest
        // queued, two more are queued. Only when none is free does a further pending chest bring
        // up the offer to hire.
        while (ChestData.GetQueueingChestCount() < ChestData.GetChestWizardCount())
            Await(PendingChest().QueueAsync());
        var waiting = PendingChest();

        game.ClickOn(CardOf(waiting)).WaitFor("Hire a wizard?");
        var count = ChestData.GetChestWizardCount();
        Begin(KillMoment.Wizard, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Gems, -WizardGems);
            // The entry holds a written value, not a tally, so it is replaced: 2 wizards become
            // the written form of 3.
            whole[ShipLedger.Wizards] = SavedJson.Write(count + 1);
        });
        game.Click("Hire");
    }

    private void LevelUp()
    {
        // Passes over mods at the top of their class or of their levels, which have no plain
        // level-up to offer, and makes a level 1 mod if no other is left.
        var mod = Mods().FirstOrDefault(mod => !mod.IsModClassMaxLevel() && mod.GetLevel() < mod.GetMaxLevel())
            ?? NewMod(level: 1);
        game.Click("Mods/Title").Wait(1);
        game.ClickOn(CardIn(InventoryPanel.Instance!, mod)).WaitFor("Level up");

        var cost = mod.GetUpgradeRequiredCoins();
        Begin(KillMoment.LevelUp, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Coins, -cost);
            // A level-up keeps the experience gathered so far; only the level in the mod's key
            // changes.
            Reshape(whole, mod, mod.GetLevel() + 1, mod.GetExtraXp());
        });
        game.Click("Level up");
    }

    private void Craft()
    {
        ModData[] three = [NewMod(CraftLevel), NewMod(CraftLevel), NewMod(CraftLevel)];
        game.Click("Craft/Title").Wait(1);
        var panel = Scenes.FindAll<ModCraftPanel>().Single();
        foreach (var mod in three)
            game.ClickOn(CardIn(panel, mod));

        // The mod clicked first is the one that survives with the new level and experience; the
        // two after it are used up. This split must follow the order of the clicks above.
        var (crafted, materials) = (three[0], three[1..]);
        var cost = crafted.GetUpgradeRequiredCoins();
        var (level, extraXp) = ModData.CalculateCraftedLevelAndXp(crafted, materials);
        // The cost on the panel shows that it has taken in the chosen mods before the change is
        // announced.
        game.WaitFor($"{cost}");
        Begin(KillMoment.Craft, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Coins, -cost);
            Reshape(whole, crafted, level, extraXp);
            foreach (var material in materials)
                ShipLedger.Count(whole, ShipLedger.KeyOf(material), -1);
        });
        game.Click("Craft mods");
    }

    private void Sale()
    {
        var ships = Fleet.GetOwnedShips() ?? [];
        // A mod that a ship wears is never picked for sale; if the rest are none, a new one is
        // made.
        var mod = Mods().FirstOrDefault(mod => !ships.Exists(ship => ship.IsEquippedMod(mod))) ?? NewMod(level: 1);
        game.Click("Mods/Title").Wait(1);
        game.ClickOn(CardIn(InventoryPanel.Instance!, mod)).WaitFor("Sell");

        // Stars count from 1 and the table from 0, so a one-star mod reads entry 0 of its rarity.
        var payout = ModDecomposition.Instance.Data[(int)mod.GetRarity()].CoinAmount[mod.GetStar() - 1];
        Begin(KillMoment.Sale, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.KeyOf(mod), -1);
            ShipLedger.Count(whole, ShipLedger.Coins, payout);
        });
        game.Click("Mods/Sell");
    }

    /// <summary>The first coin pack of the chest page.</summary>
    private void Exchange()
    {
        var pack = CollectionSetUp.Loaded.CoinPacks[0];
        game.Click("Chests/Title").Wait(1);
        game.Click($"Buy {pack.Coins} coins").WaitFor("Buy coins?");
        Begin(KillMoment.Exchange, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Gems, -pack.Gems);
            ShipLedger.Count(whole, ShipLedger.Coins, pack.Coins);
        });
        // The popup's paying button is found by the price it shows.
        game.Click($"{pack.Gems}");
    }

    /// <summary>Raises the attack while a ticket is left for it, and resets every level once none is.</summary>
    private void ChangeUpgrades()
    {
        game.Click("Upgrades/Title").Wait(1);
        var record = GeneralUpgrade.GetGeneralUpgrade();
        // The edits below are made to a new record where none is stored, not to Empty itself.
        var changed = record == GeneralUpgrade.Empty ? new GeneralUpgrade() : record;
        var level = changed.GetLevel(GeneralUpgradeType.AtkUp);
        // Both limits must leave room. The reset therefore also comes when the attack is at its
        // top level, even with tickets left.
        if (changed.GetTicketUsed() < Wallet.Required.TicketAmount && level < changed.GetMaxLevel(GeneralUpgradeType.AtkUp))
        {
            // Must be read before SetData raises the level, since it is the price of the step from
            // the present one.
            var cost = changed.GetUpgradeRequiredCoin(GeneralUpgradeType.AtkUp);
            game.Click("Upgrade AtkUp").WaitFor("takes up one");
            changed.SetData(GeneralUpgradeType.AtkUp, level + 1);
            Begin(KillMoment.GeneralUpgrade, whole =>
            {
                ShipLedger.Count(whole, ShipLedger.Coins, -cost);
                whole[ShipLedger.Upgrades] = SavedJson.Write(changed);
            });
            game.Click("Pay for upgrade");
            return;
        }

        var gems = Parameter.Instance.Data.RespecGeneralUpgradeGemCost;
        game.Click("Reset upgrades").WaitFor("Reset upgrades?");
        // Only shapes the predicted record; the reset in the game comes with the last click.
        changed.Clear();
        Begin(KillMoment.GeneralUpgrade, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Gems, -gems);
            whole[ShipLedger.Upgrades] = SavedJson.Write(changed);
        });
        game.Click($"{gems}");
    }

    /// <summary>
    /// A new device's first start, announced as soon as the scene is up and before its login has stored anything. What
    /// the whole of it leaves is not known here, since the seeds of the gift are drawn as it goes.
    /// </summary>
    public void LogIn(double patience)
    {
        say("started first login");
        // The soak reads a "started" line and then a "begin" line, as for other changes. Both
        // ledgers are empty because it judges a first login against a complete welcome, not
        // against these.
        say($"begin {KillMoment.FirstLogin} {JsonSerializer.Serialize(new ShipLine([], []))}");
        game.WaitUntil(() => game.CanReach("Fly") && !game.Sees("Logging in"), patience);
    }

    /// <summary>The Swift, which is taken back first, unannounced, if the player owns it already.</summary>
    private void Unlock()
    {
        // The Swift must not be owned when the ledger is announced, or there would be nothing to
        // unlock and the predicted count would be one too high.
        if (Fleet.GetOwnedShips()?.Find(ship => ship.GetShipId() == SwiftId) is { } owned)
            Await(owned.DeleteAsync());

        game.Click("Fleet/Title").Wait(1).Click("Swift").Wait(1).Click("Unlock").WaitFor("Unlock this ship?");
        // The popup is read only once its question is on screen, and gives the price and the key
        // of the ship actually offered.
        var swift = ShipUnlockPopup.Instance!.m_ShipData!;
        Begin(KillMoment.Unlock, whole =>
        {
            ShipLedger.Count(whole, ShipLedger.Gems, -swift.UnlockGems);
            ShipLedger.Count(whole, ShipLedger.ShipKey(swift.CharacterType), 1);
        });
        game.Click("Confirm unlock");
    }

    /// <summary>
    /// Works on a copy, so that the two ledgers stay distinct: 1,000 gems less a price of 50 gives
    /// 1,000 before and 950 whole. The soak times its kill from the line printed here, so the last
    /// click must follow at once. It splits the line at its first two spaces, which is why the JSON
    /// comes last.
    /// </summary>
    private void Begin(KillMoment moment, Action<Dictionary<string, string>> change)
    {
        var before = ShipLedger.OfRun();
        var whole = new Dictionary<string, string>(before);
        change(whole);
        _whole = whole;
        say($"begin {moment} {JsonSerializer.Serialize(new ShipLine(before, whole))}");
    }

    /// <summary>The mod's count moves from its present core to the one with the new level and experience.</summary>
    private static void Reshape(Dictionary<string, string> ledger, ModData mod, int level, int extraXp)
    {
        var data = mod.GetCustomData() ?? [];
        var core = JsonNode.Parse(data["InternalData"])!.AsObject();
        core["Level"] = level;
        core["ExtraXp"] = extraXp;
        // The key includes the level and experience, so a mod going from level 3 to 4 takes one
        // from the old key and adds one to the new. The new key is built from a copy of the custom
        // data, leaving the mod itself as it was.
        ShipLedger.Count(ledger, ShipLedger.KeyOf(mod), -1);
        ShipLedger.Count(ledger, ShipLedger.KeyOf(mod.ItemId, new Dictionary<string, string>(data)
        {
            ["InternalData"] = core.ToJsonString(),
        }), 1);
    }

    private static List<ModData> Mods() => Backend.GetItems<ModData>();

    /// <summary>Enough to pay for anything, and room for what a change brings.</summary>
    private void Stock()
    {
        // Tops up by twice the minimum: 9,999 coins become 29,999, while 10,000 are left alone.
        if (Backend.GetCurrency(eCurrency.Coin) < FewestCoins)
            Await(Backend.AddCurrencyAsync(eCurrency.Coin, 2 * FewestCoins));
        if (Backend.GetCurrency(eCurrency.Gem) < FewestGems)
            Await(Backend.AddCurrencyAsync(eCurrency.Gem, 2 * FewestGems));

        var ships = Fleet.GetOwnedShips() ?? [];
        // Equipped mods are neither counted nor deleted. Of 33 others, the first 30 stay and three
        // go.
        foreach (var spare in Mods().Where(mod => !ships.Exists(ship => ship.IsEquippedMod(mod))).Skip(MostMods))
            Await(spare.DeleteAsync());
    }

    /// <summary>
    /// Creates a chest when none is waiting, so the Wizard loop does not run out of chests to
    /// queue.
    /// </summary>
    private ChestData PendingChest()
    {
        if (Backend.GetItems<ChestData>().Find(chest => chest.GetStatus().Status == ChestStatus.Pending) is { } waiting)
            return waiting;

        var chest = ChestData.Create(ChestRarity.Common, level: 1);
        Await(chest.CreateAsync());
        return chest;
    }

    private ModData NewMod(int level)
    {
        var mod = ModData.Create(
            ModMainStatType.Attacker_AttackPercentageUp, RandomScope.FreshSeed(), ModData.ModRarity.Common, 1, level);
        // Stored before it is returned, so that callers can look for its card in the inventory.
        Await(mod.CreateAsync());
        return mod;
    }

    private void Await(Task<bool> call)
    {
        // Waits through the game instead of blocking on the task, so the game keeps running while
        // the call completes. Reading the result afterwards rethrows the call's own exception, if
        // it failed with one.
        game.WaitUntil(() => call.IsCompleted);
        if (!call.Result)
            throw new PlaytestException("The backend refused to prepare the soak's change.");
        game.Wait(0.5);
    }

    /// <summary>
    /// Needs the chest page to exist and the chest to be listed on it; First throws if no view
    /// shows it.
    /// </summary>
    private static ChestView CardOf(ChestData chest) => ChestShopPanel.Instance!.Views.OfType<ChestView>()
        .First(view => view.data == chest);

    private static ModView CardIn(ModCollection grid, ModData mod) =>
        grid.TryGetViewByDb(mod, out var card) ? card : throw new PlaytestException($"{mod} is not listed.");
}
