/*
 * Converts a dragon between its parts and comma-separated text with one item per part. ToString
 * writes the head, bodies, tail and augments in that order. FromString and the longer
 * FromStringResetDragon share Read, which fills the caller's lists and differs only by its reset
 * flag. The one-argument FromStringResetDragon goes through DragonShipData, which reads with reset
 * and writes the result back with ToString. The order of items with the same letter matters, since
 * it gives a body or augment its slot.
 */
using System.Globalization;
using System.Text;
using static Skycoil.Game.Model.Dragons.DragonPartTypeExtensions;

namespace Skycoil.Game.Model.Dragons;

/// <summary>Reads and writes dragon text, such as "H/1/1/2,B/3/2/2,T/1/1/2,A/4/1/0": letter/id/level/hit points.</summary>
public static class DragonSerializer
{
    /// <summary>
    /// Only a first guess at the capacity: "H/1/1/2," takes 8 characters, and the builder grows
    /// when the numbers are longer.
    /// </summary>
    private const int RoomPerItem = 11;

    public static string ToString(
        DragonPartData headData,
        IReadOnlyList<DragonPartData> bodyDataList,
        DragonPartData tailData,
        IReadOnlyList<DragonPartData> augmentDataList)
    {
        // A tail with id 0 is left out, and Read gives the default part for a missing one. Empty
        // augments are still written, because dropping one would shift those behind it.
        var hasTail = tailData.id != 0;
        var text = new StringBuilder(RoomPerItem * (1 + bodyDataList.Count + augmentDataList.Count + (hasTail ? 1 : 0)));
        Append(text, HeadSymbol, headData);
        foreach (var body in bodyDataList)
            Append(text, BodySymbol, body);
        if (hasTail)
            Append(text, TailSymbol, tailData);
        foreach (var augment in augmentDataList)
            Append(text, AugmentSymbol, augment);
        return text.ToString();
    }

    /// <summary>A malformed item throws, and leaves the targets with what the items before it gave.</summary>
    public static void FromString(
        string strData,
        out DragonPartData headData,
        List<DragonPartData> bodyDataList,
        out DragonPartData tailData,
        List<DragonPartData> augmentDataList) =>
        Read(strData, out headData, bodyDataList, out tailData, augmentDataList, reset: false);

    /// <summary>Reads the dragon as it starts a stage: the head at its lowest weapon level, and the augments.</summary>
    public static void FromStringResetDragon(
        string strData,
        out DragonPartData headData,
        List<DragonPartData> bodyDataList,
        out DragonPartData tailData,
        List<DragonPartData> augmentDataList) =>
        Read(strData, out headData, bodyDataList, out tailData, augmentDataList, reset: true);

    /// <summary>The text of the dragon as it starts a stage.</summary>
    public static string FromStringResetDragon(string strData) => DragonShipData.FromResetText(strData).ToText();

    /// <summary>The text of a head that has never flown.</summary>
    public static string HeadAlone(int headId) => $"H/{headId}/1/2";

    private static void Append(StringBuilder text, char symbol, DragonPartData part)
    {
        // The comma goes before each item but the first, which is recognised by the builder still
        // being empty.
        if (text.Length > 0)
            text.Append(',');
        // The invariant culture keeps the stored text the same whatever the device's language.
        text.Append(CultureInfo.InvariantCulture, $"{symbol}/{part.id}/{part.level}/{part.hitPoint}");
    }

    private static void Read(
        ReadOnlySpan<char> text,
        out DragonPartData head,
        List<DragonPartData> bodies,
        out DragonPartData tail,
        List<DragonPartData> augments,
        bool reset)
    {
        // The lists belong to the caller and may hold an earlier dragon, so they are emptied
        // before parts are added.
        head = tail = default;
        bodies.Clear();
        augments.Clear();
        while (!text.IsEmpty)
        {
            // The text is passed by reference and must get shorter with each call, as the loop
            // ends only when it is empty.
            var item = RecordText.TakeItem(ref text);
            var symbol = item[0];
            // Skips the letter and its slash: "B/3/2/2" leaves "3/2/2", which is id 3, level 2 and
            // 2 hit points.
            var part = new DragonPartData(item[2..]);
            // With reset, bodies and tails match no case and are dropped, but they have been
            // parsed by then, so a malformed one still throws. An unknown letter is passed over in
            // the same way.
            switch (symbol)
            {
                case HeadSymbol:
                    // Only the level is replaced; the id and hit points stay as stored.
                    head = reset ? part with { level = DragonUpgradeRecord.GetMinMaxWeaponLevel(part.id).Min } : part;
                    break;
                case BodySymbol when !reset:
                    bodies.Add(part);
                    break;
                case TailSymbol when !reset:
                    tail = part;
                    break;
                case AugmentSymbol:
                    augments.Add(part);
                    break;
            }
        }
    }
}
