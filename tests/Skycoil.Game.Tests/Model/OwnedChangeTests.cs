/*
 * Checks what becomes of a change's record, kept as text under OwnedChange.UserDataKey, when the
 * change itself was cut off or its step threw. Most tests describe the change first, then move
 * balances and items on the TestBackend by hand to the point the kill would have reached, store
 * the record, and run SettleAsync or a further ChangeAsync. They then compare balances and items,
 * and look for null under the record's key. A record that can't be read or carried out must turn
 * up under a numbered ".unreadable-" key instead, so that it neither blocks the next change nor is
 * lost.
 */
using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Tests.Model;

/// <summary>
/// A chest's opening that a kill cut off, as the next login finds it. Each login may itself be cut off before the
/// record goes, so settling twice must give nothing twice.
/// </summary>
public sealed class OwnedChangeTests : ModelTest
{
    private const int Gems = 10;
    private const int Price = 4;

    private readonly TestBackend _backend;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts from 10 gems, no coins
    /// and no items.
    /// </summary>
    public OwnedChangeTests()
    {
        _backend = StartBackend();
        _backend.Give(eCurrency.Gem, Gems);
    }

    /// <summary>
    /// The cases are the points where the kill may fall after the chest was used up: before the
    /// first mod, after one, after two, and after the coins as well.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Once_the_chest_is_gone_what_is_missing_arrives_once(int modsArrived, bool coinsArrived)
    {
        // The opening is described while the chest is still held and the gems stand at 10. The
        // lines below then play the steps by hand, without ChangeAsync, so that they can stop
        // anywhere.
        var (chest, opening) = Opening();
        var (mods, coins) = chest.GetRewards();
        _backend.Give(eCurrency.Gem, -Price);
        _backend.Items.Remove(chest);
        foreach (var mod in chest.GetRewards().mods.Take(modsArrived))
            _backend.Holding(mod);
        if (coinsArrived)
            _backend.Give(eCurrency.Coin, coins.amount);

        SettleTwice(opening);

        // The price is taken once, 10 - 4 = 6, and the coins come to a single payout whether they
        // had arrived before the kill or not.
        Assert.Equal((Gems - Price, coins.amount), (_backend.GetCurrency(eCurrency.Gem), _backend.GetCurrency(eCurrency.Coin)));
        // Compares the full list of rewards, so a mod that had arrived and was granted again would
        // show as an extra name.
        Assert.Equal(Names(mods), Names(_backend.GetItems<ModData>()));
        Assert.Null(_backend.UploadedUserData[OwnedChange.UserDataKey]);
    }

    /// <summary>
    /// A chest that is still held means the opening did not go through, so settling goes backwards:
    /// 6 gems return to 10 if the price was paid, and 10 stay 10 if it was not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_chest_is_there_only_what_was_paid_comes_back(bool paid)
    {
        var (chest, opening) = Opening();
        if (paid)
            _backend.Give(eCurrency.Gem, -Price);

        // The second round finds 10 gems in both cases and must not refund the price again.
        SettleTwice(opening);

        Assert.Equal((Gems, 0), (_backend.GetCurrency(eCurrency.Gem), _backend.GetCurrency(eCurrency.Coin)));
        Assert.Equal([chest], _backend.Items);
    }

    /// <summary>
    /// With the chest gone the price would be due, but the balance is 11, which is neither the 10
    /// from before the payment nor the 6 from after it. Settling then can't tell what happened to
    /// the payment, so it leaves the gems alone and still clears the record.
    /// </summary>
    [Fact]
    public void A_balance_that_has_moved_since_is_left_alone()
    {
        var (chest, opening) = Opening();
        _backend.Items.Remove(chest);
        _backend.Give(eCurrency.Gem, 1);

        SettleTwice(opening);

        Assert.Equal(Gems + 1, _backend.GetCurrency(eCurrency.Gem));
        Assert.Null(_backend.UploadedUserData[OwnedChange.UserDataKey]);
    }

    [Fact]
    public void A_payout_that_the_balance_could_never_take_is_left_and_holds_up_no_later_change()
    {
        // Only 10 short of the largest int, so a payout of 400 can't fit and AddCurrencyAsync
        // answers false.
        const int NearTop = int.MaxValue - 10;
        _backend.Give(eCurrency.Coin, NearTop);
        var payment = BalanceStep.Paying(new(eCurrency.Gem, Price));
        // The payment is passed twice: first as the step that decides whether the change goes
        // forward or back, then as the first of the steps to carry out. Taking the gems below
        // therefore makes settling go forward, into the payout that can't be made.
        var purchase = OwnedChange.Of("a purchase", payment, payment, BalanceStep.Receiving(new(eCurrency.Coin, 400)));
        _backend.Give(eCurrency.Gem, -Price);
        _backend.SetUserData(OwnedChange.UserDataKey, SavedJson.Write(purchase));

        Finish(_backend.SettleAsync());
        // A second change right after it shows that the stuck payout doesn't stay in the way. It
        // takes one more gem, which leaves 10 - 4 - 1 = 5, with the coins untouched.
        var next = _backend.ChangeAsync(
            () => OwnedChange.Of("a spend", deciding: null, BalanceStep.Paying(new(eCurrency.Gem, 1))));

        Assert.True(Finish(next));
        Assert.Equal(
            (Gems - Price - 1, NearTop), (_backend.GetCurrency(eCurrency.Gem), _backend.GetCurrency(eCurrency.Coin)));
        Assert.Null(_backend.UploadedUserData[OwnedChange.UserDataKey]);
    }

    [Fact]
    public void Granted_items_arrive_as_what_they_are_also_from_a_record_that_names_no_class()
    {
        var mod = ModData.Create(ModMainStatType.Attacker_AttackUp, seed: 7, ModData.ModRarity.Rare, star: 2, level: 1);
        var chest = ChestData.Create(ChestRarity.Rare, level: 1);
        // Written as a ChangeStep, the type that a record's list of steps holds, so that the text
        // can be placed in that list as it is.
        var chestStep = SavedJson.Write<ChangeStep>(ItemsGrantedStep.Of([chest]));
        // Written by hand because the entry must carry only an item id, its data and the count
        // owned before, with nothing that says it is a ModData. Settling has to find the class
        // from the rest.
        var modStep = $$"""
            {"Step":"Granted","Mods":[{"ItemId":"{{mod.ItemId}}","Data":{{SavedJson.Write(mod.GetCustomData())}},"OwnedBefore":0}]}
            """;
        _backend.SetUserData(OwnedChange.UserDataKey, $$"""{"Name":"gifts","Deciding":null,"Steps":[{{modStep}},{{chestStep}}]}""");

        Finish(_backend.SettleAsync());

        // The order counts too: the mod's step stands before the chest's in the record, so the mod
        // must arrive first.
        Assert.Equal([$"{mod}", $"{chest}"], _backend.Items.Select(item => $"{item}"));
        // Equal texts alone would not show that the items were built as their own classes, so the
        // types are compared as well.
        Assert.Equal([typeof(ModData), typeof(ChestData)], _backend.Items.Select(item => item.GetType()));
    }

    /// <summary>Such a record may owe the player what only a later version of the game can tell.</summary>
    [Fact]
    public void An_unreadable_record_is_kept_aside_and_no_later_change_writes_over_it()
    {
        // The first text is valid JSON with a kind of step that is not known here; the second is
        // no JSON at all.
        string[] unreadable = ["{\"Name\":\"an opening\",\"Steps\":[{\"Step\":\"FromLater\"}]}", "not json"];
        foreach (var text in unreadable)
        {
            _backend.SetUserData(OwnedChange.UserDataKey, text);
            // No SettleAsync comes before this: the new change itself must move the old record out
            // of the way before it writes its own under the same key.
            var spend = _backend.ChangeAsync(
                () => OwnedChange.Of("a spend", deciding: null, BalanceStep.Paying(new(eCurrency.Gem, 1))));
            Assert.True(Finish(spend));
        }

        Assert.Equal(Gems - unreadable.Length, _backend.GetCurrency(eCurrency.Gem));
        Assert.Null(_backend.UploadedUserData[OwnedChange.UserDataKey]);
        // The keys are numbered from 1 in the order the records were met, so the second does not
        // overwrite the first.
        var keptAside = unreadable.Select(
            (_, at) => _backend.UploadedUserData[$"{OwnedChange.UserDataKey}.unreadable-{at + 1}"]);
        // The text is kept as a JSON string, which is why it is read back as a string before
        // comparing. That way even "not json" survives letter for letter.
        Assert.Equal(unreadable, keptAside.Select(text => SavedJson.Read<string>(text!)));
        Assert.Equal(unreadable.Length, Logged.Count(line => line.Contains("can't be read, so it is kept aside")));
    }

    /// <summary>A record written by hand may parse and still leave out what settling reads, or point past its last step.</summary>
    [Theory]
    [InlineData("{\"Name\":\"an opening\",\"Deciding\":5,\"Steps\":[]}")]
    [InlineData("{\"Name\":\"an opening\",\"Steps\":[null]}")]
    [InlineData("{\"Name\":\"an opening\"}")]
    [InlineData("{\"Name\":\"an opening\",\"Deciding\":0,\"Steps\":[{\"Step\":\"Mod\",\"InstanceId\":\"{0}\"}]}")]
    [InlineData("{\"Name\":\"an opening\",\"Steps\":[{\"Step\":\"Granted\",\"Mods\":[{\"ItemId\":\"Mod\"}]}]}")]
    [InlineData("{\"Name\":\"an opening\",\"Steps\":[{\"Step\":\"Granted\",\"Mods\":null}]}")]
    [InlineData("{\"Name\":\"an opening\",\"Steps\":[{\"Step\":\"Gone\"}]}")]
    [InlineData("{\"Name\":\"an opening\",\"Steps\":[{\"Step\":\"UserData\"}]}")]
    public void A_record_that_leaves_out_what_settling_reads_is_kept_aside(string record)
    {
        var mod = _backend.Holding(Mod());
        // Puts in the id of a mod that is really held, for the case that names one. Replace is
        // used because string.Format would stumble over the other braces of the JSON.
        var text = record.Replace("{0}", mod.ItemInstanceId, StringComparison.Ordinal);
        _backend.SetUserData(OwnedChange.UserDataKey, text);

        // Asked while the bad record is still in place: the question must be answered with false
        // and must not throw on what the record leaves out.
        Assert.False(_backend.IsToBeUndone(new ItemGoneStep(mod.ItemInstanceId)));
        Finish(_backend.SettleAsync());

        _backend.TryGetUserData(OwnedChange.UserDataKey, out string? left);
        _backend.TryGetUserData($"{OwnedChange.UserDataKey}.unreadable-1", out string? keptAside);
        // A missing copy is read as the JSON null, so the test then fails on the comparison, which
        // shows both values, and not on an exception.
        Assert.Equal((null, text), (left, SavedJson.Read<string>(keptAside ?? "null")));
    }

    /// <summary>A step that throws is a fault of ours, but the player still hears of it, and nothing is lost.</summary>
    [Theory]
    [InlineData(false, ChangeHitch.NotDone)]
    [InlineData(true, ChangeHitch.Unfinished)]
    public void A_change_whose_step_throws_is_told_of_and_settled_whole(bool paidFirst, ChangeHitch told)
    {
        // The two cases differ in whether the deciding payment went through before the throw. If
        // not, the player is told NotDone and keeps 10 gems; if so, Unfinished, and settling
        // completes the purchase to 6 gems and 400 coins.
        var hitches = new List<ChangeHitch>();
        _backend.EVENT_ChangeHitch.Add((hitch, _) => hitches.Add(hitch));
        var payment = BalanceStep.Paying(new(eCurrency.Gem, Price));
        var purchase = OwnedChange.Of("a purchase", payment, payment, BalanceStep.Receiving(new(eCurrency.Coin, 400)));

        // The second argument takes the place of carrying out the steps, so the test can throw at
        // a chosen point while the record still describes the whole purchase.
        var change = _backend.ChangeAsync(() => purchase, async () =>
        {
            if (paidFirst)
                await payment.DoAsync(_backend);
            throw new InvalidOperationException("A step that throws.");
        });

        Assert.False(Finish(change));
        Assert.Equal([told], hitches);
        Assert.Contains("A step that throws.", Assert.Single(TakeErrors()));
        Finish(_backend.SettleAsync());
        var whole = paidFirst ? (Gems - Price, 400) : (Gems, 0);
        Assert.Equal(whole, (_backend.GetCurrency(eCurrency.Gem), _backend.GetCurrency(eCurrency.Coin)));
        Assert.Null(_backend.UploadedUserData[OwnedChange.UserDataKey]);
    }

    /// <summary>
    /// It would throw again at every settling, at each login and before each change: kept aside, it stops neither, and
    /// can still be made good by hand.
    /// </summary>
    [Fact]
    public void A_record_whose_step_throws_as_it_is_settled_is_kept_aside_and_stops_no_change()
    {
        var mod = _backend.Holding(Mod());
        // The record itself parses, as the broken text is only a string value inside it. It fails
        // later, when the mod's state is put in place from that value.
        var broken = new Dictionary<string, string>(mod.GetCustomData()) { ["InternalData"] = "{not json" };
        var record = SavedJson.Write(OwnedChange.Of(
            "a hand-made change", deciding: null, new ModStateStep(mod.ItemInstanceId, mod.GetCustomData(), broken)));
        _backend.SetUserData(OwnedChange.UserDataKey, record);

        Finish(_backend.SettleAsync());
        var spend = _backend.ChangeAsync(
            () => OwnedChange.Of("a spend", deciding: null, BalanceStep.Paying(new(eCurrency.Gem, 1))));

        Assert.True(Finish(spend));
        Assert.Equal(Gems - 1, _backend.GetCurrency(eCurrency.Gem));
        // One error after both a settling and a further change shows that the record was tried
        // once and not again before the spend.
        Assert.Contains("Settling a hand-made change failed", Assert.Single(TakeErrors()));
        Assert.Null(_backend.UploadedUserData[OwnedChange.UserDataKey]);
        Assert.Equal(record, SavedJson.Read<string>(_backend.UploadedUserData[$"{OwnedChange.UserDataKey}.unreadable-1"]!));
    }

    /// <summary>A chest of two mods and some coins, and the record of its opening for gems.</summary>
    private (ChestData Chest, OwnedChange Opening) Opening()
    {
        var chest = ChestData.Create(ChestRarity.Epic, level: 1);
        // Rewards are drawn at random, so chests are drawn until one has at least two mods and
        // some coins. Otherwise the cases that stop after one or two mods would not differ.
        while (chest.GetRewards().mods.Length < 2 || chest.GetRewards().currency.amount == 0)
            chest = ChestData.Create(ChestRarity.Epic, level: 1);
        // Holding gives the chest its instance id, so it must come before the opening is
        // described, or the record could not name the chest.
        _backend.Holding(chest);
        return (chest, chest.DescribeOpening(new(eCurrency.Gem, Price)));
    }

    private void SettleTwice(OwnedChange change)
    {
        for (var login = 0; login < 2; login++)
        {
            // Settling clears the record, so it is written again before the second round. This is
            // the state after a login that did the steps but was cut off before the record went.
            _backend.SetUserData(OwnedChange.UserDataKey, SavedJson.Write(change));
            Finish(_backend.SettleAsync());
        }
    }

    /// <summary>
    /// Sorted, so that the order in which the mods arrive does not matter.
    /// </summary>
    private static string Names(IEnumerable<ModData> mods) => string.Join(" | ", mods.Select(mod => $"{mod}").Order());
}
