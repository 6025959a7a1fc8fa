/*
 * Turns stage records into one comma-separated text and back. ToString writes six numbers per
 * record in the order in which MapRecord's text constructor reads them, so the two must change
 * together. The set overload of FromString cuts off one item at a time, while the other reads the
 * whole text as a single record.
 */
using System.Globalization;
using System.Text;

namespace Skycoil.Game.Model.Stages;

/// <summary>Reads and writes the text of the stage records, such as "1/1/1/0/5/3,1/1/2/0/2/0".</summary>
public static class DragonMapSerializer
{
    private const int RoomPerRecord = 15;

    public static string ToString(IReadOnlyCollection<MapRecord> mapRecordDict)
    {
        var text = new StringBuilder(RoomPerRecord * mapRecordDict.Count);
        foreach (var (world, zone, stage, alt, wave, stars) in mapRecordDict)
        {
            if (text.Length > 0)
                text.Append(',');
            text.Append(CultureInfo.InvariantCulture, $"{world}/{zone}/{stage}/{alt}/{wave}/{stars}");
        }

        return text.ToString();
    }

    /// <summary>Of two items for one stage, the first stays.</summary>
    public static void FromString(string strData, ISet<MapRecord> mapRecordDict)
    {
        // Emptied before reading, so null or empty text leaves an empty set.
        mapRecordDict.Clear();
        for (var rest = strData.AsSpan(); !rest.IsEmpty;)
            mapRecordDict.Add(new MapRecord(RecordText.TakeItem(ref rest)));
    }

    public static void FromString(string strData, out MapRecord mapRecord) => mapRecord = new MapRecord(strData);
}
