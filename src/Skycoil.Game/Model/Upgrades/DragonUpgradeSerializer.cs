/*
 * Turns the set of part entries into one comma-separated text and back, for DragonUpgradeRecord to
 * store. The order of letter, id, upgrade and stock must match what DragonPartUpgrade's text
 * constructor reads.
 */
using System.Globalization;
using System.Text;

namespace Skycoil.Game.Model.Upgrades;

/// <summary>Reads and writes the upgrade record's text, such as "H/1/12/3,A/4/1/0".</summary>
public static class DragonUpgradeSerializer
{
    /// <summary>
    /// Only a first guess at the capacity; longer entries make the builder grow.
    /// </summary>
    private const int RoomPerEntry = 11;

    public static string ToString(IReadOnlyCollection<DragonPartUpgrade> partUpgradeDict)
    {
        var text = new StringBuilder(RoomPerEntry * partUpgradeDict.Count);
        foreach (var (type, id, upgrade, stock) in partUpgradeDict)
        {
            if (text.Length > 0)
                text.Append(',');
            text.Append(CultureInfo.InvariantCulture, $"{type}/{id}/{upgrade}/{stock}");
        }

        return text.ToString();
    }

    /// <summary>Of two items for one part, the first stays.</summary>
    public static void FromString(string strData, ISet<DragonPartUpgrade> partUpgradeDict)
    {
        partUpgradeDict.Clear();
        // TakeItem shortens the rest by reference, which ends the loop.
        for (var rest = strData.AsSpan(); !rest.IsEmpty;)
            partUpgradeDict.Add(new DragonPartUpgrade(RecordText.TakeItem(ref rest)));
    }
}
