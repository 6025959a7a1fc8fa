using System.Globalization;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Shop.Daily;

/// <summary>
/// A daily shop's stored offer, such as "0,H/3/0,A/2/2": the gift's counter, and then a letter, a part id and a counter
/// for each item. What the counters mean is up to the shop.
/// </summary>
public sealed record DailyOffer(int Gift, IReadOnlyList<DailyOffer.Item> Items)
{
    /// <summary>Null for a text that makes no sense, which an imported save can hold.</summary>
    public static DailyOffer? Parse(string text)
    {
        var entries = text.Split(',');
        List<Item> items = [];
        foreach (var entry in entries.Skip(1))
        {
            if (entry.Split('/') is not [var letter, var id, var counter]
                || (Number(id), Number(counter)) is not ({ } partId, { } count))
                return null;

            items.Add(new(letter, partId, count));
        }

        return Number(entries[0]) is { } gift ? new(gift, items) : null;
    }

    /// <summary>Items count from 1; there may be fewer than a shop has tiles.</summary>
    public Item? At(int index) => Items.ElementAtOrDefault(index - 1);

    /// <summary>The offer with one counter changed. Index 0 is the gift.</summary>
    public DailyOffer Counting(int index, int change) => new(
        index == 0 ? Gift + change : Gift,
        [.. Items.Select((item, at) => at + 1 == index ? item with { Counter = item.Counter + change } : item)]);

    public override string ToString() =>
        string.Join(',', Items.Select(item => $"{item.Letter}/{item.PartId}/{item.Counter}").Prepend($"{Gift}"));

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    public sealed record Item(string Letter, int PartId, int Counter)
    {
        public static Item Of(IDragonPart part, int counter) =>
            new($"{part.GetDragonPartType().Symbol()}", part.GetDragonPartId(), counter);
    }
}
