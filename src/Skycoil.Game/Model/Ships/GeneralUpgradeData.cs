/*
 * Pairs one general upgrade with a level, as plain mutable fields.
 */
namespace Skycoil.Game.Model.Ships;

public sealed class GeneralUpgradeData
{
    public GeneralUpgradeType Type;
    public int Level;
}
