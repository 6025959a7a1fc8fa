using Skycoil.Content.Checks;

namespace Skycoil.Game.Tests.Content;

/// <summary>Not a test of a run: the content is checked in a run of the check's own.</summary>
public sealed class SoundContentTests
{
    /// <summary>
    /// The one test that fails on a real mistake, with each fault on a line of its own and whole. The tests that
    /// would only fail on the same mistake are skipped, saying so.
    /// </summary>
    [Fact]
    public void All_content_loads_and_is_sound()
    {
        if (ContentVerdict.Faults is [_, ..] faults)
            Assert.Fail(ContentFaultException.Describe(faults));
    }
}
