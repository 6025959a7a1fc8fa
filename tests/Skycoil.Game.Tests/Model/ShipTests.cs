/*
 * Checks ships and what strengthens them: mods in slots, unlocking, attack, recharging shields,
 * guns and general upgrades. The constructor sets up one ship type and an in-memory TestBackend,
 * which numbers held items item1, item2 and so on in the order they are made. Tests name an
 * operation in Refused to make it fail, then check that nothing has changed on the ship or in the
 * balances. Stored builds a ship from saved data, so its mods must be held before it is called.
 */
using Skycoil.Game.ShipViews.Upgrades;

namespace Skycoil.Game.Tests.Model;

public sealed class ShipTests : ModelTest
{
    private readonly TestBackend _backend;

    public ShipTests()
    {
        _backend = StartBackend();
        // Three attacker slots and two shield slots, which is why the slot texts below have five
        // places, the last two for shields.
        ShipSetting.Instance.Data =
            [new() { Ship_Id = 1, Atk = 10, Gun_Slots = 3, Unlock_Gems = 20, Mod_Slots_Attacker = 3, Mod_Slots_Shield = 2 }];
    }

    /// <summary>
    /// The empty name matches no operation, so nothing is refused. Closing the gap moves item2 and
    /// item3 forward among the attacker slots but leaves item4, a shield mod, in its own group.
    /// </summary>
    [Theory]
    [InlineData("", true, "item2 item3 - item4 -")]
    [InlineData(nameof(TestBackend.UpdateCharacterAsync), false, "item1 item2 item3 item4 -")]
    public void Unequipping_closes_the_gap_unless_it_is_refused(string refused, bool done, string slots)
    {
        ModData[] mods = [Held(), Held(), Held(), Held(ModMainStatType.Shield_CollisionDodgeRateUp)];
        var ship = Stored([.. mods.Select(mod => mod.ItemInstanceId)]);
        _backend.Refused.Add(refused);
        var told = Hitches();

        // When the update is refused, the mod must be back in its slot and the player must be told
        // once.
        Assert.Equal(done, Finish(ship.UnequipModAsync(mods[0])));
        AssertSlots(slots, ship);
        Assert.Equal(done ? [] : [ChangeHitch.NotDone], told);
    }

    [Theory]
    [InlineData("", true, "item1 item2 - - -")]
    [InlineData(nameof(TestBackend.UpdateCharacterAsync), false, "item1 - - - -")]
    public void Equipping_takes_the_first_free_slot_unless_it_is_refused(string refused, bool done, string slots)
    {
        var ship = Stored(Held().ItemInstanceId);
        var announced = false;
        ship.EVENT_Equipped += _ => announced = true;
        _backend.Refused.Add(refused);
        var told = Hitches();

        // The tuple is evaluated from left to right, so announced is read after the change has
        // finished. The mod made here is item2, and a refusal must not announce it as equipped.
        Assert.Equal((done, done), (Finish(ship.EquipModAsync(Held())), announced));
        AssertSlots(slots, ship);
        Assert.Equal(done ? [] : [ChangeHitch.NotDone], told);
    }

    /// <summary>What the player hears of refusals from here on.</summary>
    private List<ChangeHitch> Hitches()
    {
        // The list goes on filling after it is returned, so it has to be asked for before the
        // change starts.
        var heard = new List<ChangeHitch>();
        _backend.EVENT_ChangeHitch.Add((hitch, _) => heard.Add(hitch));
        return heard;
    }

    /// <summary>
    /// "lost" is not held by the backend and is skipped. Of the four attacker mods three fit, and
    /// item4 is dropped rather than put in a shield slot.
    /// </summary>
    [Fact]
    public void A_stored_ship_drops_mods_that_are_gone_or_do_not_fit() => AssertSlots(
        "item1 item2 item3 - -", Stored(["lost", .. Enumerable.Range(0, 4).Select(_ => Held().ItemInstanceId)]));

    /// <summary>
    /// Unlocking takes both a character and a payment. Whichever is refused, neither may remain:
    /// the ship is not among the characters and the 20 gems, exactly the price, are still there.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(nameof(TestBackend.CreateCharacterAsync), false)]
    [InlineData(nameof(TestBackend.SubtractCurrencyAsync), false)]
    public void A_ship_is_unlocked_only_if_paid_for(string refused, bool done)
    {
        var ship = ShipData.Create(1);
        _backend.Give(eCurrency.Gem, 20);
        _backend.Refused.Add(refused);

        Assert.Equal((done, done, done), (Finish(ship.UnlockAsync()), ship.IsUnlocked, _backend.Characters.Contains(ship)));
        Assert.Equal(done ? 0 : 20, _backend.GetCurrency(eCurrency.Gem));
    }

    [Fact]
    public void Main_stats_and_sub_stats_add_to_the_attack()
    {
        ModMainStat.Instance.Data[(int)ModMainStatType.Attacker_AttackUp].Base = 2;
        ModSubStat.Instance.Data[(int)ModSubStatType.AttackPercentageUp].Base = 25;
        var mod = Held();
        mod.Set(ModMainStatType.Attacker_AttackUp, new(Seed: 1, default, Star: 1, Level: 1, 0), [ModSubStatType.AttackPercentageUp]);

        // The ship's own attack is 10 and the bonus 4.5: 2 from the main stat and 25 % of 10 from
        // the sub stat. The percentage counts on the ship's attack alone, not on 10 + 2.
        Assert.Equal((10f, 4.5f), Stored(mod.ItemInstanceId).GetDisplayDamage());
    }

    [Fact]
    public void Shields_take_turns_and_recharge()
    {
        const ModMainStatType Shield = ModMainStatType.Shield_RechargeShieldAgainstCollision;
        var tuning = Parameter.Instance.Data;
        (tuning.RechargeShieldTimeBase, tuning.RechargeShieldTimeCoefficient, tuning.RechargeShieldTimeExponent) = (5, 2, 2);
        ModMainStat.Instance.Data[(int)Shield].Base = 3;
        var ship = Stored(Held(Shield).ItemInstanceId, Held(Shield).ItemInstanceId);
        ship.InitRechargeShields();

        Assert.False(ship.TryBlockByRechargeShieldAgainstProjectile());
        Assert.True(ship.TryBlockByRechargeShieldAgainstCollision());
        // The shield that blocked goes to the back of the row, so the second one is now the first
        // to be used.
        Assert.Equal("item2", ship.RechargeShieldAgainstCollisions[0].Mod.ItemInstanceId);
        // The recharge takes 5 + 2 * 3² = 23 seconds. After 22.9 only the unused shield is ready,
        // and 0.2 later both are; the times add up, as the row is read in order.
        Assert.Equal([1, 2], ((double[])[22.9, 0.2]).Select(ReadyAfter));

        int ReadyAfter(double seconds)
        {
            Seconds(seconds);
            ship.UpdateRechargeShields();
            return ship.GetRechargeShieldAgainstCollisionActivatedCount();
        }
    }

    /// <summary>
    /// Missing weapons leave a slot empty, and those beyond the third slot are left out.
    /// </summary>
    [Theory]
    [InlineData("4 7 -", 4, 7)]
    [InlineData("1 2 3", 1, 2, 3, 4)]
    public void Default_weapons_fill_exactly_the_gun_slots(string slots, params int[] weaponIds)
    {
        var ship = ShipData.Create(1);
        ship.InitDefaultWeapons(weaponIds);
        Assert.Equal(slots, string.Join(' ', ship.GunSlots.Select(weapon => weapon?.GetWeaponId().ToString() ?? "-")));
    }

    [Fact]
    public void General_upgrades_count_for_every_ship_once_stored()
    {
        GeneralUpgradeSetting.Instance.Data[(int)GeneralUpgradeType.CoinUp].Values = [5, 12, 20];
        var upgrade = new GeneralUpgrade();
        upgrade.SetData(GeneralUpgradeType.CoinUp, 2);
        // Setting a level changes only this object. The current ship sees it once UpdateAsync has
        // stored it.
        Assert.Equal(0, ShipData.Current.GeneralUpgrade.GetValue(GeneralUpgradeType.CoinUp));

        Finish(upgrade.UpdateAsync());

        // Levels count from 1, so level 2 is the second value, 12.
        Assert.Equal(12, ShipData.Current.GeneralUpgrade.GetValue(GeneralUpgradeType.CoinUp));
        Assert.Equal("""{"Data":[{"Type":2,"Level":2}]}""", _backend.UploadedUserData["GeneralUpgrade"]);
        // Empty is one shared object, and writing to it would give upgrades to whoever reads it
        // next.
        Assert.Throws<InvalidOperationException>(() => GeneralUpgrade.Empty.SetData(GeneralUpgradeType.CoinUp, 1));
    }

    /// <summary>
    /// A purchase that can't be stored must give the 30 coins back and leave no text for the
    /// upgrades.
    /// </summary>
    [Theory]
    [InlineData("", true, 70, """{"Data":[{"Type":0,"Level":1}]}""")]
    [InlineData(nameof(TestBackend.UpdateUserDataAsync), false, 100, null)]
    public void An_account_without_upgrades_can_buy_its_first(string refused, bool done, int coins, string? stored)
    {
        _backend.Give(eCurrency.Coin, 100);
        _backend.Refused.Add(refused);

        var bought = GeneralUpgradeScreen.BuyChangeAsync(
            Coins(30), upgrade => upgrade.SetData(GeneralUpgradeType.AtkUp, 1));

        Assert.Equal((done, coins), (Finish(bought), _backend.GetCurrency(eCurrency.Coin)));
        // Asks the user data that the game itself reads, not the uploaded copy, so a refused
        // purchase must have been taken back there as well.
        Assert.Equal(stored, _backend.TryGetUserData(GeneralUpgrade.UserDataKey, out string? text) ? text : null);
        // The first purchase must start from an object of its own and leave the shared empty one
        // as it was.
        Assert.Empty(GeneralUpgrade.Empty.Data);
    }

    private static ShipData Stored(params string[] modIds)
    {
        var ship = new ShipData();
        // The same path by which a ship's saved data is read, with the mods given as a JSON list
        // of ids under EquipedMods.
        ship.UpdateFromDataSource(
            new("s", "Ship_1", null), new Dictionary<string, string> { ["EquipedMods"] = SavedJson.Write(modIds) });
        return ship;
    }

    private static void AssertSlots(string expected, ShipData ship)
    {
        // Slots, the list of equipped mods and their count must agree. The list has no empty
        // places, so the dashes are taken out before it is compared.
        Assert.Equal(expected, string.Join(' ', ship.ModSlots.Select(slot => slot.Data?.ItemInstanceId ?? "-")));
        Assert.Equal(expected.Split(' ').Where(id => id != "-"), ship.EquipedMods);
        Assert.Equal(ship.EquipedMods.Count, ship.modCount);
    }

    private ModData Held(ModMainStatType stat = ModMainStatType.Attacker_AttackUp) => _backend.Holding(Mod(stat: stat));
}
