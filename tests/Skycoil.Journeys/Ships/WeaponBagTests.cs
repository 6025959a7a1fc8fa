/*
 * Plays the pause between two waves, in which weapons are dragged, merged, bought and sold.
 * BetweenWaves flies a first wave, then fills the ship's slots and the bag from a short text and
 * sets the coins. Shown writes the slots back in the same notation, so a test compares two texts.
 * Slot numbers run through the joint list in Slots, and Place turns one into the screen point for
 * a drag.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Player.Bag;
using Skycoil.Game.Player.Weapons;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

// Slots 0 and 1 are the ship's, and the bag's follow. A weapon is its kind's letter and its level; "-" is an empty slot.
public sealed class WeaponBagTests
{
    /// <summary>
    /// A drop point away from the slots; a weapon let go here is expected back in its own slot.
    /// </summary>
    private static readonly Vector2 Nothing = new(540f, 1780f);

    private static int Coins => Stash.Instance!.SecuredCoins;

    private static List<Transform> Slots =>
        [.. Children(EquippedWeaponItemCollection.Instance!), .. Children(WeaponItemCollection.Instance!)];

    /// <summary>
    /// Empty slots at the end are cut off, so "B1 A1 -" reads "B1 A1" and an empty set of slots
    /// reads as an empty text. Gaps further left stay visible.
    /// </summary>
    private static string Shown =>
        string.Join(' ', Slots.Select(TileIn).Select(tile => Name(tile?.Data))).TrimEnd('-', ' ');

    /// <summary>
    /// Same kind and level merge into the target: C2 on C2 leaves "-" and C3. A different kind or
    /// level swaps, as C2 with C3 or D2 with A2, and an empty target simply takes the tile.
    /// </summary>
    [Theory]
    [InlineData("A1 A1 C2 C2", 2, 3, "A1 A1 - C3")]
    [InlineData("A1 C2 C2", 2, 1, "A1 C3")]
    [InlineData("C2 A1 C2", 0, 2, "- A1 C3")]
    [InlineData("A1 A1 C2 C3", 2, 3, "A1 A1 C3 C2")]
    [InlineData("A2 A1 D2", 2, 0, "D2 A1 A2")]
    [InlineData("- A1 B1", 2, 0, "B1 A1")]
    [InlineData("A1 B1", 1, 4, "A1 - - - B1")]
    public void A_dropped_tile_merges_swaps_or_moves_and_the_next_wave_fires_what_the_slots_hold(
        string before, int from, int to, string after)
    {
        using var game = BetweenWaves(before);

        game.Drag(Place(from), Place(to)).Wait(1).CheckTexts();
        Assert.Equal(after, Shown);

        game.Click("Next wave").WaitForFlight().Fly(0.5);
        // Reads the guns on the ship itself and not the slot data, so a change that never reached
        // the flight would be noticed.
        var mounted = Ship.SceneObject.GetAllInChildren<WeaponLocator>()
            .Select(locator => locator.SceneObject.GetInChildren<PlayerWeaponBase>())
            .Select(gun => gun is null ? "-" : $"{(char)('A' + KindOf(gun))}{gun.Level}");
        Assert.Equal(after.Split(' ')[..2], mounted);
    }

    [Fact]
    public void No_drop_loses_a_weapon()
    {
        using var game = BetweenWaves("A1 A1 B1 C1");
        // Off the centre of a slot but still expected to count for it, both for its own tile and
        // for one from a neighbour.
        var rim = new Vector2(76f, 0f);

        // Three drops that must change nothing: beside the slots, and twice onto the rim of the
        // tile's own slot.
        game.Drag(Place(2), Nothing).Drag(Place(3), Place(3) + rim).Drag(Place(0), Place(0) + rim);
        Assert.Equal("A1 A1 B1 C1", Shown);
        Assert.Equal(Place(2), TileIn(Slots[2])!.Transform.Position.XY);

        // The first drag swaps B1 and C1, and the second merges the two A1 into A2 in slot 1.
        game.Drag(Place(2), Place(3) + rim).Drag(Place(0), Place(1) + rim);
        Assert.Equal("- A2 C1 B1", Shown);

        // The wave starts while the merge is still being shown.
        GameController.Instance!.StartNextWave();
        game.SweepWave().Wait(1);
        // A merge cut short by the wave must not leave its tile half faded or its handler behind.
        Assert.Equal(1f, TileIn(Slots[1])!.alpha);
        Assert.Empty(Scenes.FindAll<WeaponMergeHandler>());
    }

    [Fact]
    public void Prices_rise_and_buying_needs_both_coins_and_room()
    {
        using var game = BetweenWaves("A1 A1 A1 B1 C1", coins: 1000);

        // The prices are 100, 110 and 120. The third purchase fills the eighth slot, so the fourth
        // click takes nothing.
        foreach (var left in new[] { 900, 790, 670, 670 })
        {
            game.Click("Buy");
            Assert.Equal(left, Coins);
        }

        Stash.Instance!.SecuredCoins = 69;
        // Selling an A1 brings 60, and 69 + 60 = 129 is one coin short of the next price, 130.
        // There is room again, so the coins alone stop this purchase; exactly 130 is enough.
        game.Drag(Place(2), game.PointOn("Sell")).Click("Buy");
        Assert.Equal(129, Coins);
        Stash.Instance.SecuredCoins = 130;
        game.Click("Buy");
        Assert.Equal(0, Coins);

        GameController.Instance!.ToNonGameMode();
        game.WaitForHangar().TakeOff();
        // A new flight starts over with the first price and two A1.
        Assert.Equal((100, "A1 A1"), (WeaponShop.Instance!.BuyWithPoint, Shown));
    }

    [Fact]
    public void A_full_bag_says_why_nothing_can_be_bought_until_a_weapon_is_sold()
    {
        using var game = BetweenWaves("A1 A1 A1 B1 C1 D1 A2 B2", coins: 1000);
        Assert.True(game.CheckTexts().Sees("The bag is full"));

        game.Drag(Place(2), game.PointOn("Sell")).Wait(0.5);
        Assert.False(game.Sees("The bag is full"));
        game.Click("Buy");
        Assert.Equal(1060 - 100, Coins);
    }

    [Fact]
    public void The_trash_shows_its_offer_during_a_drag_and_pays_it()
    {
        using var game = BetweenWaves("A1 A2 A3 A4");

        // Levels 1 to 4 pay half as much again each time, with the fraction dropped: 135 gives
        // 202.5 and so 202. Index supplies the slot number.
        foreach (var (slot, price) in new[] { 60, 90, 135, 202 }.Index())
        {
            var (coins, trash) = (Coins, game.PointOn("Sell"));
            // The offer has to appear while the tile is still held over the trash, before the
            // release sells it.
            game.MoveTo(Place(slot)).Press().MoveTo(trash, 0.3).WaitFor($"+{price}", patience: 1).Release();
            game.WaitFor("Drop here", patience: 1);
            Assert.Equal(coins + price, Coins);
        }

        Assert.Equal("", Shown);
        // The ship's own slots can be sold empty too.
        Assert.All(ShipData.Current.GunSlots, Assert.Null);
    }

    /// <summary>The ship has fired its first weapons already, so that they have to be exchanged.</summary>
    private static Playtest BetweenWaves(string weapons, int coins = 0)
    {
        var game = InHangar().TakeOff().Fly(1).SweepWave();
        // "C2" becomes kind 3 at level 2. The level is a single digit, and at least two names are
        // needed, since the first two go to the ship.
        var items = weapons.Split(' ')
            .Select(name => name == "-" ? null : WeaponItemData.Create(name[0] - 'A' + 1, name[1] - '0')).ToArray();
        ShipData.Current.InitDefaultWeapons(items[..2]);
        WeaponItemCollection.Instance!.UpdateCollection();
        Array.ForEach(items[2..], item => WeaponItemCollection.Instance.Add(item!));
        Stash.Instance!.SecuredCoins = coins;
        return game.Wait(1);
    }

    private static IEnumerable<Transform> Children(WeaponSlotCollection slots) =>
        slots.m_SlotContainer!.Children.ToArray().Where(slot => slot.SceneObject.Active);

    private static WeaponItemView? TileIn(Transform slot) => slot.SceneObject.GetInChildren<WeaponItemView>();

    private static Vector2 Place(int slot) => Slots[slot].Position.XY;

    private static string Name(WeaponItemData? item) =>
        item is null ? "-" : $"{(char)('A' + item.GetWeaponId() - 1)}{item.Level}";

    /// <summary>
    /// Position among the ship's weapon templates, from 0, so the first template is written as "A".
    /// </summary>
    private static int KindOf(PlayerWeaponBase gun) =>
        Array.IndexOf(Ship.ShipWeaponController!.PlayerWeaponMapping!.WeaponTemplates, gun.SceneObject.Template);
}
