using SkiaSharp;

namespace Skycoil.Baker.Art;

/// <summary>Where boxes lie on one atlas page, by their index among all the boxes that were packed.</summary>
public sealed class PageLayout
{
    /// <summary>Pixels. Every desktop GPU takes a texture of this size, and fewer pages mean fewer batches.</summary>
    public const int LongestSide = 4096;

    private const int WidthStep = 128;

    private readonly Dictionary<int, SKRectI> _places = [];
    private List<SKRectI> _free;

    private PageLayout(int width) => _free = [SKRectI.Create(width, LongestSide)];

    public IReadOnlyDictionary<int, SKRectI> Places => _places;

    public SKSizeI Size => new(_places.Values.Max(place => place.Right), _places.Values.Max(place => place.Bottom));

    /// <summary>Fills as few pages as it can, each as small as it can.</summary>
    public static List<PageLayout> Pack(IReadOnlyList<SKSizeI> boxes)
    {
        if (boxes.Any(box => Math.Max(box.Width, box.Height) > LongestSide))
            throw new ArgumentException("A box is larger than a page.", nameof(boxes));

        var pages = new List<PageLayout>();
        var waiting = boxes.Index()
            .OrderByDescending(box => box.Item.Height)
            .ThenByDescending(box => box.Item.Width)
            .ToList();
        while (waiting.Count > 0)
        {
            var page = Enumerable.Range(1, LongestSide / WidthStep)
                .Select(steps => Fill(steps * WidthStep, waiting))
                .Where(layout => layout._places.Count > 0)
                .OrderByDescending(layout => layout._places.Values.Sum(place => place.Width * place.Height))
                .ThenBy(layout => layout.Size.Width * layout.Size.Height)
                .First();
            pages.Add(page);
            waiting.RemoveAll(box => page._places.ContainsKey(box.Index));
        }

        return pages;
    }

    private static PageLayout Fill(int width, List<(int Index, SKSizeI Size)> boxes)
    {
        var page = new PageLayout(width);
        foreach (var (index, size) in boxes)
            page.PlaceIfItFits(index, size);
        return page;
    }

    // The free list holds every largest empty rectangle, so its members overlap one another.
    private void PlaceIfItFits(int index, SKSizeI size)
    {
        var spaces = _free.FindAll(space => space.Width >= size.Width && space.Height >= size.Height);
        if (spaces.Count == 0)
            return;

        var place = SKRectI.Create(spaces.MinBy(space => (space.Top, space.Left)).Location, size);
        _places[index] = place;
        var rest = _free.SelectMany(space => Around(place, space)).Distinct().ToList();
        _free = rest.FindAll(space => !rest.Exists(other => other != space && other.Contains(space)));
    }

    private static IEnumerable<SKRectI> Around(SKRectI taken, SKRectI space)
    {
        if (!space.IntersectsWith(taken))
            return [space];

        SKRectI[] sides =
        [
            space with { Right = taken.Left },
            space with { Left = taken.Right },
            space with { Bottom = taken.Top },
            space with { Top = taken.Bottom },
        ];
        return sides.Where(side => side is { Width: > 0, Height: > 0 });
    }
}
