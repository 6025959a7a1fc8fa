namespace Skycoil.Playtesting.Soak;

/// <summary>What the host announces as a change of the ships scene begins: the ledger now, and once it is whole.</summary>
internal sealed record ShipLine(Dictionary<string, string> Before, Dictionary<string, string> Whole);
