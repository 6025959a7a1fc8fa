/*
 * Gathers test buttons in a grid above a list of sample mods. Most buttons belong to one PFTest,
 * which gets them as fields and is attached to the grid that shows them; the others carry their
 * own click action. The samples below come from a separate collection with its own slot count.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Services.Debugging;
using Skycoil.Game.ShipViews.Inventory;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>Buttons that go straight to the backend, and a card of every kind of mod. Only development builds have it.</summary>
internal static class DevelopmentPage
{
    public static ViewObject Build(ShellSlot slot)
    {
        var test = new PFTest
        {
            m_Amount = 100,
            m_ShipId = 2,
            m_GetUserInventory = Tool("Reload"),
            m_AddCurrency = Tool("AddCoins"),
            m_ReduceCurrency = Tool("TakeCoins"),
            m_AddCharacter = Tool("AddShip"),
            m_Mod = Tool("AddPlainMod"),
            m_TestModCraftAlgo = Tool("LogCraft"),
        };
        var tools = Grid(3,
            Grant(eCurrency.Coin, 1000), Grant(eCurrency.Gem, 100), Grant(eCurrency.Ticket, 1),
            test.m_AddCurrency, test.m_ReduceCurrency, test.m_GetUserInventory,
            test.m_Mod, Tool("AddRandomMod", test.AddRandomMod), Tool("AddChest", AddChest),
            test.m_AddCharacter, test.m_TestModCraftAlgo);

        // A record can be stored only once, so each click gets a new one.
        test.m_Mod.Clicked.Wire(() => test.ModDataToAdd = PlainMod());

        var page = slot.Page(Term("Development/Title"), Panel(tools.With(test)).Padded(Gap.Medium));
        // There is one class fewer than there are milestone entries, and each class gets a slot
        // for every main stat. Five entries and a Max of 6 would give 4 × 6 = 24 slots.
        var classes = Parameter.Instance.Data.MainLevelAtMilestoneLevels.Length - 1;
        var samples = new TestModIconCollection { m_ViewObject = page, SlotCount = (int)ModMainStatType.Max * classes };
        page.SceneObject.Holding(ModCards.GridOf(samples, columns: 4).With(samples));
        return page;
    }

    /// <summary>
    /// The name is also the end of the term's key, so a new tool needs a term under "Development/".
    /// Without an action, the click is left to whoever holds the button.
    /// </summary>
    private static Button Tool(string name, Action? onClick = null)
    {
        var button = Button(Term($"Development/{name}"), Tone.Quiet, onClick);
        button.Label.AtSize(TextSize.Note);
        return button;
    }

    private static Button Grant(eCurrency currency, int amount)
    {
        var grant = new AddCurrency { m_Currency = currency, m_AddAmount = amount };
        return PriceButton(ItemPictures.IconOf(currency), $"+{amount}", grant.Do).Named($"Add {currency}").With(grant);
    }

    /// <summary>
    /// The call returns before the chest is created, and its result is not used here. The drawn
    /// number is cast to a rarity, so the rarities must count up from 0 without gaps.
    /// </summary>
    private static void AddChest() =>
        ChestData.Create((ChestRarity)Rng.Range(0, ChestData.RarityCount), level: 1).CreateAsync().Forget();

    /// <summary>
    /// Only the seed differs from one call to the next. The mod is made as real data first, so that
    /// its stats follow from that seed, and is then copied into the form that the test takes.
    /// </summary>
    private static PFTest.MockModData PlainMod()
    {
        var plain = ModData.Create(ModMainStatType.Attacker_AttackUp, RandomScope.FreshSeed(), ModData.ModRarity.Common, star: 1, level: 1);
        var mod = new PFTest.MockModData();
        mod.Set(plain.GetMainStat(), new(plain.GetSeed(), plain.GetRarity(), plain.GetStar(), plain.GetLevel(), ExtraXp: 0), plain.GetSubStats());
        return mod;
    }
}
