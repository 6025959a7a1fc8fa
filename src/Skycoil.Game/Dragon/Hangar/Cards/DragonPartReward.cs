using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>Copies of a part that were granted.</summary>
public readonly record struct DragonPartReward(IDragonPart dragonPart, int amount);
