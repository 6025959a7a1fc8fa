using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Shop.Chests;

/// <summary>What one chest turned out to hold.</summary>
/// <param name="Coins">Every chest has some.</param>
/// <param name="Cards">In the order of the draw.</param>
public sealed record ChestContents(CurrencyRecord Coins, IReadOnlyList<DragonPartReward> Cards);
