using Skycoil.Content.Checks;

namespace Skycoil.Journeys;

/// <summary>
/// The journeys run in a process of their own, so a mistake in the content is told here once, last, in the place of
/// every journey that reads the content, each of which is skipped.
/// </summary>
public sealed class JourneyContentTests
{
    [Fact]
    public void The_content_that_the_journeys_read_is_sound()
    {
        if (ContentVerdict.Faults is [_, ..] faults)
            Assert.Fail($"The content check failed. {ContentFaultException.Describe(faults)}");
    }
}
