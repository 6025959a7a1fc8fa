using Skycoil.Content.Data;
using Skycoil.Game.Services.Online;

namespace Skycoil.Content.Ships.Collection;

/// <summary>What a new account of the ship game is given, and the coins that its chest page sells.</summary>
public sealed record CollectionSetUp(WelcomeGrant Welcome, CollectionSetUp.CoinPack[] CoinPacks)
{
    public const string File = "collection.json";

    public static CollectionSetUp Loaded => field ??= DataFiles.Read<CollectionSetUp>(File);

    public sealed record CoinPack(string ProductId, string Title, string Picture, int Gems, int Coins);
}
