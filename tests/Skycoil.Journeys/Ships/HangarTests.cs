/*
 * Walks through the hangar as a player does: unlocking a ship with gems, choosing one to fly,
 * fitting mods and reading their bonuses. Tests set up balances and ships through the backend,
 * then call Settle before relying on them, since those calls are started without being awaited.
 * DamageInFlight makes a short flight to learn which ship flies and how hard it hits, and CardIn
 * finds the inventory card of a given mod.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Ships;
using VUJ;
using static Skycoil.Journeys.Ships.CollectionSteps;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class HangarTests
{
    private const int SwiftId = 2;
    private const int SwiftPrice = 300;

    [Fact]
    public void A_ship_priced_300_gems_is_refused_for_299_and_unlocked_for_300()
    {
        using var game = InHangar();
        // Takes away all but 299 gems: from a balance of 1000 it would subtract 701.
        Backend.SubtractCurrencyAsync(new(eCurrency.Gem, Balances.Gems - (SwiftPrice - 1))).Forget();
        game.Settle().Open("Fleet").Click("Swift").Wait(1).CheckTexts();

        game.Click("Unlock").WaitFor("Not enough gems").CheckTexts();
        Assert.False(game.CanReach("Confirm unlock"));
        game.Click("To the shop").Wait(1);
        Assert.True(WorldSelectionView.Instance!.m_Chest.viewObject?.ViewStatus == eViewStatus.Appeared && game.Sees("Coins"));

        // One gem closes the gap from 299 to 300, so the same unlock now gets as far as its
        // question.
        Backend.AddCurrencyAsync(new(eCurrency.Gem, 1)).Forget();
        game.Settle().Click("Back").Wait(1).Open("Fleet").Click("Swift").Wait(1).Click("Unlock").WaitFor("Unlock this ship?");
        // The double click must pay just once, which leaves 300 - 300 = 0 gems and the ship owned.
        game.DoubleClick("Confirm unlock").Settle();

        Assert.Equal(0, Balances.Gems);
        Assert.Contains(Fleet.GetOwnedShips()!, ship => ship.GetShipId() == SwiftId);
        Assert.True(game.Sees("Click a slot to fit a mod.") && !game.CanReach("Unlock"));
    }

    [Fact]
    public void The_chosen_ship_is_remembered_and_launched_and_its_mods_raise_its_damage()
    {
        using var game = InHangar();
        Backend.CreateCharacterAsync(ShipData.Create(SwiftId)).Forget();
        game.Settle().Click("Ships/Fly").Wait(1).Click("Fleet/Change").WaitFor("Choose a ship");
        game.Click("Swift").Click("Fleet/Choose").Wait(1);
        Assert.Equal((SwiftId, SwiftId), (Settings.GetInt(ShipSelectionPopup.LastShipIdKey), ShipData.Current.GetShipId()));

        // After the restart the choice has to come from what was saved, not from the running
        // game's memory.
        game.Restart().WaitForHangar();
        // Measured before a mod is fitted, as the baseline for the comparison at the end.
        var (flown, plain) = DamageInFlight(game);
        Assert.Equal(SwiftId, flown);

        var attacker = Mods.First(mod => mod.GetMainStat() == ModMainStatType.Attacker_AttackUp);
        game.Open("Fleet").Click("Swift").Wait(1).Click("Attacker").WaitFor("Pick one to fit.");
        game.ClickOn(CardIn(attacker)).Click("Mods/Equip").Settle().Click("Back").Wait(1);
        game.Click("Ships/Fly").Wait(1).WaitFor("(+").Click("Back").Wait(1);

        Assert.True(DamageInFlight(game).Damage > plain);
    }

    [Fact]
    public void The_info_button_lists_the_bonuses_of_the_mods_fitted_to_the_ship_on_show()
    {
        using var game = InHangar().Open("Fleet");
        game.Click("Info").WaitFor("Mod bonuses").CheckTexts();
        // This hint stands in for the list while the ship has no mods, so it must be gone once the
        // shield is fitted.
        Assert.True(game.Sees("Fit mods to this ship"));

        var shield = Mods.First(mod => mod.GetModType() == ModType.Shield);
        game.Click("Close").Wait(1).Click("Shield").WaitFor("Pick one to fit.");
        game.ClickOn(CardIn(shield)).Click("Mods/Equip").Settle();
        game.Click("Info").WaitFor("Mod bonuses").CheckTexts();
        Assert.False(game.Sees("Fit mods to this ship"));
    }

    /// <summary>The ship that flies, and what its first gun's shots carry of it, on a flight that is given up at once.</summary>
    private static (int ShipId, float Damage) DamageInFlight(Playtest game)
    {
        game.TakeOff().Wait(1).WaitFor("Press to open fire").MoveTo(new(540f, 500f)).Press().Wait(0.2);
        // Read while the flight is still on and shots exist, because giving up ends it.
        var flown = (ShipData.Current.GetShipId(), Scenes.FindAll<PlayerWeaponBase>()[0].GetDamage());
        // The first Escape pauses and the second resumes, which brings the Pause button back
        // within reach for the click.
        game.Release().Strike(Key.Escape).Wait(1).Strike(Key.Escape).Wait(1).Click("Pause").Click("Give up").Wait(1).Click("Give up");
        game.WaitFor("Mission over").Wait(1).Strike(Key.Escape).WaitForHangar();
        return flown;
    }

    /// <summary>
    /// Looks the card up by its mod, so its place in the list does not matter. The inventory must
    /// be open already; a missing card throws with the mod's name instead of clicking elsewhere.
    /// </summary>
    private static Game.ShipViews.Mods.ModView CardIn(ModData mod) =>
        InventoryPopup.Instance!.TryGetViewByDb(mod, out var card) ? card : throw new InvalidOperationException($"{mod}");
}
