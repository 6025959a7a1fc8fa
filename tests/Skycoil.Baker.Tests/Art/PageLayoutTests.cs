/*
 * Packs random lists of boxes, the empty list among them, and checks that the pages hold each box
 * once, in bounds and without overlap.
 */
using CsCheck;
using SkiaSharp;
using Skycoil.Baker.Art;

namespace Skycoil.Baker.Tests.Art;

public sealed class PageLayoutTests
{
    [Fact]
    public void Every_box_is_placed_once_inside_a_page_and_clear_of_the_others()
    {
        // Small sides let many boxes share a page; the wider range reaches the largest that fits.
        var side = Gen.OneOf(Gen.Int[1, 300], Gen.Int[1, PageLayout.LongestSide]);
        Gen.Select(side, side, (width, height) => new SKSizeI(width, height)).List[0, 30].Sample(boxes =>
        {
            var pages = PageLayout.Pack(boxes);

            // The key is a box's index in the input, so sorting by it makes a lost, doubled or
            // resized box show up.
            var placed = pages.SelectMany(page => page.Places).OrderBy(place => place.Key);
            var largestPage = SKRectI.Create(PageLayout.LongestSide, PageLayout.LongestSide);
            Assert.Equal(boxes, placed.Select(place => place.Value.Size));
            foreach (var places in pages.Select(page => page.Places.Values))
            {
                Assert.All(places, place => Assert.True(largestPage.Contains(place)));
                // A box intersects itself, so the single match is the box.
                Assert.All(places, place => Assert.Single(places, other => other.IntersectsWith(place)));
            }
        });
    }
}
