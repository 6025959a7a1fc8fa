namespace Skycoil.Playtesting.Soak;

/// <summary>An import as the host announces it: the keys it changes, as they are and as the code has them.</summary>
internal sealed record ImportLine(Dictionary<string, string?> Before, Dictionary<string, string?> Code);
