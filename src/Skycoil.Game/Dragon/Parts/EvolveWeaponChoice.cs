/*
 * Picks the guns of a group by the evolve level in the ship data, testing each gun's range anew
 * whenever Chosen is enumerated.
 */
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>Several guns as one; each fires only within its range of the dragon's evolve level.</summary>
public sealed class EvolveWeaponChoice : WeaponGroup
{
    public Weapon[] Weapons = [];

    protected override IEnumerable<WeaponBase> Members => Weapons.Select(entry => entry.WeaponBase);

    protected override IEnumerable<WeaponBase> Chosen =>
        Weapons.Where(entry => entry.InRange(GetEvolve())).Select(entry => entry.WeaponBase);

    /// <summary>
    /// Ship data of another kind counts as level 0.
    /// </summary>
    public int GetEvolve() => ShipData is DragonShipData dragon ? dragon.EvolveLevel : 0;

    public readonly record struct Weapon(WeaponBase WeaponBase, (int Lowest, int Highest) EvolveRangeInclusive)
    {
        /// <summary>
        /// Ranges may overlap: with 0 to 2 and 2 to 4, both guns are chosen at 2.
        /// </summary>
        public bool InRange(int evolve) =>
            EvolveRangeInclusive.Lowest <= evolve && evolve <= EvolveRangeInclusive.Highest;
    }
}
