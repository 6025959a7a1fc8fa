/*
 * Holds PngReader to the results of StbImageSharp, the general decoder, on the half-size atlas
 * pages that lie beside the test assembly, and on one of them cut short.
 */
using Skycoil.Painting;
using StbImageSharp;

namespace Skycoil.Journeys.Host;

public sealed class PngReaderTests
{
    /// <summary>The baker chooses a filter for each row, so its pages hold every kind.</summary>
    public static TheoryData<string> BakedPages() => [.. HalfSizePages()];

    [Theory]
    [MemberData(nameof(BakedPages))]
    public void A_baked_page_reads_as_the_general_decoder_reads_it(string page)
    {
        var file = File.ReadAllBytes(page);
        var expected = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);

        // Both results are four bytes a pixel, so the arrays can be compared whole; a plain true
        // or false keeps a mismatch from printing them.
        var read = PngReader.Read(file);

        Assert.Equal((expected.Width, expected.Height), (read.Width, read.Height));
        Assert.True(expected.Data.AsSpan().SequenceEqual(read.Data), $"{Path.GetFileName(page)} reads differently.");
    }

    [Fact]
    public void A_damaged_page_is_refused_as_the_general_decoder_refuses_it()
    {
        var page = File.ReadAllBytes(HalfSizePages()[0]);
        // Half the bytes keep the file's start intact, so the failure comes from the missing rest.
        var damaged = page[..(page.Length / 2)];

        Assert.ThrowsAny<Exception>(() => ImageResult.FromMemory(damaged, ColorComponents.RedGreenBlueAlpha));
        Assert.ThrowsAny<Exception>(() => PngReader.Read(damaged));
    }

    private static string[] HalfSizePages() =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "art"), "*.half.png").Order()];
}
