using Skycoil.Content.Data;
using Skycoil.Game.Services.Online;

namespace Skycoil.Content.Ships.Collection;

/// <summary>What a new account of the ship game is given, and the coins that its chest page sells.</summary>
public sealed record CollectionSetUp(WelcomeGrant Welcome, CollectionSetUp.CoinPack[] CoinPacks)
{
    public static CollectionSetUp Loaded => field ??= DataFiles.Read<CollectionSetUp>("collection.json");

    public sealed record CoinPack(string ProductId, string Title, string Picture, int Gems, int Coins);
}
