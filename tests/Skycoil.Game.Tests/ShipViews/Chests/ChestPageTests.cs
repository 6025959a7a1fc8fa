/*
 * Tests the chest shop page, the card that starts a chest's unlock, and the text of its countdown.
 * The constructor places a page over a test backend; tests fill the backend with chests or raise
 * its creation event and then read the page's views. The unlock test places a card of its own and
 * listens for the backend's report of a change that was not kept.
 */
using Skycoil.Game.ShipViews.Chests;
using Skycoil.Game.Tests.Model;
using VUJ;

namespace Skycoil.Game.Tests.ShipViews.Chests;

public sealed class ChestPageTests : ModelTest
{
    private readonly TestBackend _backend;
    private readonly ChestShopPanel _page;

    public ChestPageTests()
    {
        _backend = StartBackend();
        _page = Place(new ChestShopPanel
        {
            ChestViewContainer = SceneObject.Create("Cards").Transform,
            ChestViewTemplate = new("Chest", root => root.With(new ChestView())),
        });
    }

    [Fact]
    public void The_page_lists_chests_oldest_first_and_adds_a_new_one_last()
    {
        // Held in the order 10, 9 and 11 o'clock, so the expected Rare, Common, Epic can only come
        // from sorting by time.
        DateTime[] created = [new(2030, 1, 1, 10, 0, 0), new(2030, 1, 1, 9, 0, 0), new(2030, 1, 1, 11, 0, 0)];
        foreach (var (time, rarity) in created.Zip([ChestRarity.Common, ChestRarity.Rare, ChestRarity.Epic]))
            _backend.Holding(Chest(rarity, time));
        Frames();
        _page.UpdateCollection();

        // Dated a year before the others and still expected last: a chest that arrives later is
        // appended, not sorted in.
        _backend.EVENT_CreateItemSuccess.Raise(Chest(ChestRarity.Legendary, new(2029, 1, 1)));

        Assert.Equal(
            [ChestRarity.Rare, ChestRarity.Common, ChestRarity.Epic, ChestRarity.Legendary],
            _page.Views.Select(view => view!.data!.Rarity));
    }

    [Fact]
    public void A_page_that_is_gone_hears_the_backend_no_more()
    {
        Frames();
        // Once the page is destroyed, the event raised next must not add a view, so its
        // subscription has to end with it.
        _page.SceneObject.DestroyNow();

        _backend.EVENT_CreateItemSuccess.Raise(Chest(ChestRarity.Rare, new(2030, 1, 1)));

        Assert.Empty(_page.Views);
    }

    /// <summary>The card counts down all the same: the player must hear that the account would have the chest waiting.</summary>
    [Theory]
    [InlineData(false, false, new bool[0])]
    [InlineData(true, false, new[] { false })]
    [InlineData(true, true, new[] { true })]
    public void A_start_of_an_unlock_that_the_account_refuses_is_told(bool refused, bool unwritable, bool[] told)
    {
        var chest = _backend.Holding(Chest(ChestRarity.Rare, new(2030, 1, 1)));
        var card = Place(new ChestSubViewOpenCooldown());
        card.UpdateView(chest);
        var heard = new List<bool>();
        // Wired before the click, so that no report is missed. The reported bool matches
        // Unwritable, and an accepted update reports nothing.
        _backend.EVENT_NotKept.Add(heard.Add);
        if (refused)
            _backend.Refused.Add(nameof(TestBackend.UpdateItemAsync));
        _backend.Unwritable = unwritable;

        card.OnChestButtonClicked();
        Frames(3);

        // Holds in all three cases: a refusal by the account does not take back the cooldown that
        // was started locally.
        Assert.Equal(ChestStatus.Cooldown, chest.GetStatus().Status);
        Assert.Equal(told, heard);
    }

    /// <summary>
    /// Smaller units are dropped, so 7,325 seconds, which is 2h 2min 5sec, reads "2h 2min". A unit
    /// that is zero is left out, as in "2min" for 120. Seconds are rounded before they are split:
    /// 59.9996 becomes 60 and reads "1min", not "60sec".
    /// </summary>
    [Theory]
    [InlineData(3600f, "1h")]
    [InlineData(3660f, "1h 1min")]
    [InlineData(7325f, "2h 2min")]
    [InlineData(125f, "2min 5sec")]
    [InlineData(120f, "2min")]
    [InlineData(59.9996f, "1min")]
    [InlineData(45f, "45sec")]
    public void A_short_cooldown_text_names_at_most_two_units(float seconds, string text) =>
        Assert.Equal(text, ChestSubViewOpenCooldown.GetChestCooldown(seconds));

    /// <summary>
    /// Create supplies only the item id and the custom data. The chest returned is a second one,
    /// loaded from those as if from the backend, because that way the test can choose the creation
    /// time.
    /// </summary>
    private static ChestData Chest(ChestRarity rarity, DateTime created)
    {
        var made = ChestData.Create(rarity, level: 1);
        var chest = new ChestData();
        chest.UpdateFromDataSource(new($"{rarity}", ChestData.ClassName, made.ItemId, created), made.GetCustomData());
        return chest;
    }
}
