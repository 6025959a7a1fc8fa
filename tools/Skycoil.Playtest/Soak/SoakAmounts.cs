namespace Skycoil.Playtesting.Soak;

/// <param name="Kills">Of the running game, spread over battles, purchases, upgrades and imports.</param>
/// <param name="Actions">Random clicks, drags, Escapes and changes of focus.</param>
/// <param name="Codes">Damaged save-transfer texts.</param>
/// <param name="KeyShare">Of the stored keys that are damaged in turn, one in this many.</param>
/// <param name="ShipKills">Of the ships scene, spread over its chest, wizard and mod changes.</param>
/// <param name="RoundTrips">Of the codes taken, those played on and carried on to another save.</param>
internal sealed record SoakAmounts(int Kills, int Actions, int Codes, int KeyShare, int ShipKills, int RoundTrips)
{
    public static readonly SoakAmounts Full =
        new(Kills: 200, Actions: 1_000_000, Codes: 10_000, KeyShare: 1, ShipKills: 50, RoundTrips: int.MaxValue);

    public static readonly SoakAmounts Short =
        new(Kills: 8, Actions: 6_000, Codes: 1_000, KeyShare: 4, ShipKills: 5, RoundTrips: 3);
}
