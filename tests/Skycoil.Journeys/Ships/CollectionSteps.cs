using Skycoil.Content.Theme;

namespace Skycoil.Journeys.Ships;

/// <summary>Steps that the journeys through the chest, mod, hangar and upgrade pages share.</summary>
internal static class CollectionSteps
{
    public static PlayFabManager Backend => PlayFabManager.Required;

    public static List<ModData> Mods => Backend.GetItems<ModData>();

    public static (int Coins, int Gems, int Tickets) Balances =>
        (Wallet.Required.CoinAmount, Wallet.Required.GemAmount, Wallet.Required.TicketAmount);

    /// <summary>The account's upgrades, as they are stored.</summary>
    public static string? UpgradeRecord =>
        Backend.TryGetUserData(GeneralUpgrade.UserDataKey, out string? json) ? json : null;

    /// <summary>All that makes a mod what it is, so that two readings of it can be compared.</summary>
    public static string StatsOf(ModData mod) =>
        $"{mod.ItemInstanceId} {mod} {mod.GetMainStatValue()} [{string.Join(", ", mod.GetSubStatValues())}]";

    /// <summary>The four borders that a card's rarity part made, each in its own rarity's frame.</summary>
    public static void AssertDressed(params Transform?[] borders)
    {
        string[] names = ["Common", "Rare", "Epic", "Legendary"];
        Assert.Equal(names, borders.Select(border => border!.SceneObject.Name));
        Assert.All(borders.Index(), border =>
            Assert.Same(Rarities.FrameOf(border.Index), border.Item!.SceneObject.Get<Image>()!.Sprite));
    }

    extension(Playtest game)
    {
        public Playtest Open(string page) => game.Click($"{page}/Title").Wait(1);

        /// <summary>Lets the backend's answers arrive.</summary>
        public Playtest Settle() => game.Wait(1);

        /// <summary>A backend call that fails from now on, with the error that it is expected to log.</summary>
        public Playtest Refuse(string call)
        {
            game.ExpectedError = error => error.Contains("Refused", StringComparison.Ordinal);
            ShipSteps.Service.Failures[call] = "Refused";
            return game;
        }

        public Playtest Allow()
        {
            ShipSteps.Service.Failures.Clear();
            return game;
        }
    }
}
