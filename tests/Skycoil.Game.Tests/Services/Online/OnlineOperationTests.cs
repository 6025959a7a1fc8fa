/*
 * Tests the changes that the game's Backend makes through the hosted service, and how its own copy
 * of the player's data keeps in step. Most cases log in, start a change, let Finish run it to a
 * true or false result, and then check logged errors, raised events and the copy. Where the
 * service's own state matters, the test logs in again or asks Service directly. Failures are set
 * by the name of the service call, so one game operation can fail at a chosen step.
 */
using Skycoil.Game.Services.Online;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Game.Tests.Services.Online;

public sealed class OnlineOperationTests : OnlineTest
{
    [Theory]
    [InlineData(nameof(IHostedBackend.UpdateUserData), "")]
    [InlineData(nameof(IHostedBackend.GrantItem), "Create ModData error: ")]
    [InlineData(nameof(IHostedBackend.UpdateItemData), "Update ModData error: ")]
    [InlineData(nameof(IHostedBackend.RevokeItem), "Delete ModData error: ")]
    [InlineData(nameof(IHostedBackend.ConsumeItem), "Consume ModData error: ")]
    [InlineData(nameof(IHostedBackend.AddCurrency), "")]
    [InlineData(nameof(IHostedBackend.SubtractCurrency), "")]
    [InlineData(nameof(IHostedBackend.GrantCharacter), "")]
    [InlineData(nameof(IHostedBackend.UpdateCharacterData), "")]
    [InlineData(nameof(IHostedBackend.DeleteCharacter), "")]
    [InlineData(nameof(IHostedBackend.DeletePlayer), "")]
    public void A_refused_change_is_logged_and_raised_and_changes_nothing(string call, string logPrefix)
    {
        var mod = LogInAndEarn();
        var ship = Backend.GetCharacters<ShipData>()[0];
        // Gives the user-data case something to upload; a new value that is only local.
        Backend.SetUserData("Note", 8);
        Service.Failures[call] = Outage;

        // The call's name picks both the service failure set above and the operation that runs
        // into it. The requests start here, before the error handler is added, which works because
        // the service answers in a later frame. Deleting the player takes the last arm and has no
        // error event to watch.
        var (change, error) = call switch
        {
            nameof(IHostedBackend.UpdateUserData) => (Backend.UpdateUserDataAsync(), Backend.EVENT_UpdateUserDataError),
            nameof(IHostedBackend.GrantItem) => (Mod().CreateAsync(), Backend.EVENT_CreateItemError),
            nameof(IHostedBackend.UpdateItemData) => (mod.UpdateAsync(), Backend.EVENT_UpdateItemError),
            nameof(IHostedBackend.RevokeItem) => (mod.DeleteAsync(), Backend.EVENT_DeleteItemError),
            nameof(IHostedBackend.ConsumeItem) => (mod.ConsumeAsync(1), Backend.EVENT_ConsumeItemError),
            nameof(IHostedBackend.AddCurrency) =>
                (Backend.AddCurrencyAsync(Coins(1)), Backend.EVENT_ModifyUserVirtualCurrencyError),
            nameof(IHostedBackend.SubtractCurrency) =>
                (Backend.SubtractCurrencyAsync(Coins(1)), Backend.EVENT_ModifyUserVirtualCurrencyError),
            nameof(IHostedBackend.GrantCharacter) =>
                (ShipData.Create(2).CreateAsync(), Backend.EVENT_CreateCharacterError),
            nameof(IHostedBackend.UpdateCharacterData) => (ship.UpdateAsync(), Backend.EVENT_UpdateCharacterError),
            nameof(IHostedBackend.DeleteCharacter) => (ship.DeleteAsync(), Backend.EVENT_DeleteCharacterError),
            _ => (Backend.DeletePlayerAsync(), null),
        };
        List<string> raised = [];
        error?.Add(raised.Add);

        Assert.False(Finish(change));
        // The prefix belongs to the log alone: a refused GrantItem logs "Create ModData error: "
        // and the outage text, while the event carries just the outage text.
        Assert.Equal([logPrefix + Outage], TakeErrors());
        Assert.Equal(error is null ? [] : [Outage], raised);
        Assert.Equal((500, 10, 1, 1), Belongings);
    }

    [Fact]
    public void A_ship_whose_data_cannot_be_written_is_taken_back()
    {
        LogIn();
        var ship = ShipData.Create(2);
        Service.Failures[nameof(IHostedBackend.UpdateCharacterData)] = Outage;

        // Creating a ship grants the character first and writes its data second. When the second
        // step fails, the granted character has to go again, or the next login would count two
        // instead of the one a new player has.
        Assert.False(Finish(ship.CreateAsync()) || ship.IsUnlocked);
        Assert.Equal([Outage], TakeErrors());

        LogIn();
        Assert.Equal((true, 1), (Backend.IsPlayerLoaded, Backend.GetUserCharacterCount()));
    }

    [Fact]
    public void What_is_written_during_an_upload_goes_with_the_next_and_a_null_removes_its_key()
    {
        LogInAndEarn();
        Backend.SetUserData("Level", 1);
        var upload = Backend.UpdateUserDataAsync();
        // Written while the first upload is still unanswered. If its reply marked everything as
        // sent, the second upload would leave out Level 2 and the removal of Note, and the next
        // login would bring back 1 and the old note.
        Backend.SetUserData("Level", 2);
        Backend.SetUserData("Note", null);
        Finish(upload);
        Finish(Backend.UpdateUserDataAsync());

        LogIn();

        Assert.True(Backend.TryGetUserData("Level", out int level) && level == 2);
        Assert.False(Backend.TryGetUserData("Note", out string? _));
    }

    [Fact]
    public void A_chest_that_is_used_up_is_announced_and_then_gone()
    {
        LogIn();
        var chest = ChestData.Create(ChestRarity.Rare, level: 1);
        List<string> events = [];
        Backend.EVENT_ConsumeItemSuccess.Add(_ => events.Add("consumed"));
        Backend.EVENT_DeleteItemSuccess.Add(_ => events.Add("deleted"));
        Finish(chest.CreateAsync());

        // The chest has a single use, so consuming one also deletes it. Listeners hear of the use
        // first and of the deletion second, and the login below shows that the service has dropped
        // it as well.
        Assert.True(Finish(Backend.ConsumeItemAsync(chest, 1)));

        Assert.Equal(["consumed", "deleted"], events);
        LogIn();
        Assert.Empty(Backend.GetItems<ChestData>());
    }

    [Fact]
    public void The_catalogue_has_every_mod_and_chest_and_grants_nothing_else()
    {
        LogIn();
        // SkipLast and Take leave out the last main stat and any rarity after the fourth, so the
        // check covers just the values used here. The items are created together, with several
        // requests waiting at once.
        ItemBase[] items =
        [
            .. Enum.GetValues<ModMainStatType>().SkipLast(1).Select(stat => Mod(stat: stat)),
            .. Enum.GetValues<ChestRarity>().Take(4).Select(rarity => ChestData.Create(rarity, level: 1)),
        ];
        Assert.All(Finish(Task.WhenAll(items.Select(item => item.CreateAsync()))), Assert.True);

        Service.Catalog = [];
        Assert.False(Finish(Mod().CreateAsync()));
        Assert.Contains("Could be ItemId not presented on catalog.", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void The_first_catalogue_entry_of_an_id_stays_and_an_item_can_be_edited_key_by_key()
    {
        var mod = LogInAndEarn();
        // Both entries share an id, and the first one's class wins. This catalogue replaces the
        // former one, so Chest_Rare is no longer found.
        Service.Catalog = [new("Mod_X", "Mod"), new("Mod_X", "Chest", Uses: 1)];
        Backend.GetCatalogItems();
        Frames(3);
        Assert.True(Backend.TryGetCustomDataOnCatalog(Owned("Mod_X"), out var entry) && entry.ItemClass == "Mod");
        Assert.False(Backend.TryGetCustomDataOnCatalog(Owned("Chest_Rare"), out _));

        // With neither values to set nor keys to remove the call is refused at once by an
        // exception, not through an error event.
        Assert.Throws<ArgumentException>(() =>
            Backend.UpdateUserInventoryItemCustomData(null, mod.ItemInstanceId, null, null));
        // Sets Tag and removes SubStats in one request. InternalData is named in neither argument
        // and has to survive, which leaves InternalData and Tag.
        Backend.UpdateUserInventoryItemCustomData(
            null, mod.ItemInstanceId, new() { ["Tag"] = "gold" }, ["SubStats"]);
        Frames(3);

        Dictionary<string, string>? stored = null;
        // Asks the service itself, so that the check does not rest on the copy in Backend.
        Service.GetInventory(new(reply => stored = reply.Items.Single().CustomData, Assert.Fail));
        Frames(3);
        Assert.Equal(["InternalData", "Tag"], stored!.Keys.Order());
        Assert.Contains(Logged, line => line.Contains("\"Tag\":\"gold\"", StringComparison.Ordinal));

        static ItemInstance Owned(string itemId) => new("1", "Mod", itemId, null, null, []);
    }

    [Fact]
    public void An_overdraft_and_a_balance_that_changed_elsewhere_leave_the_mirror_alone()
    {
        LogInAndEarn();
        Assert.False(Finish(Backend.SubtractCurrencyAsync(Coins(501))));
        Assert.Equal(["The balance is too low."], TakeErrors());

        // Goes past Backend, so the service holds 505 while the copy still says 500. Adding 1 then
        // gives 506 where 501 is expected, and the copy stays at 500 instead of taking over either
        // number.
        Service.AddCurrency("CO", 5, new(_ => { }, Assert.Fail));
        Assert.False(Finish(Backend.AddCurrencyAsync(Coins(1))));
        Assert.Contains("Balancing mismatch.", Assert.Single(TakeErrors()));
        Assert.Equal(500, Backend.GetCurrency(eCurrency.Coin));
    }

    [Fact]
    public void An_item_of_an_unknown_class_or_with_broken_data_does_not_cost_the_others()
    {
        var broken = LogInAndEarn();
        Finish(Mod().CreateAsync());
        Finish(ChestData.Create(ChestRarity.Rare, level: 1).CreateAsync());
        Dictionary<string, string> garbled = new() { ["InternalData"] = "?" };
        // Spoils the first mod's data directly in the service, while removing the Chest entry
        // below leaves the chest without a known type.
        Service.UpdateItemData(new(Backend.PlayFabId!, null, broken.ItemInstanceId, garbled), new(_ => { }, Assert.Fail));
        VUJDataStructure.ItemTypes.Remove("Chest");

        LogIn();

        // The survivor's level tells which mod it is: the second was created at level 1, the
        // spoiled one had level 3.
        Assert.Equal(1, Assert.IsType<ModData>(Assert.Single(Backend.GetItems<ItemBase>())).GetLevel());
    }
}
