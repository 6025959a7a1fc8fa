using Skycoil.Content.Checks;

namespace Skycoil.Game.Tests.Content;

/// <summary>Not a test of a run: the content is checked in a run of the check's own.</summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// The one test that fails on a real mistake, with each fault on a line of its own and whole, and last, with the
    /// count of the tests that were skipped for it. A fault of the check's own code fails it with its stack.
    /// </summary>
    [Fact]
    public void All_content_loads_and_is_sound()
    {
        if (ContentVerdict.Faults is [_, ..] faults)
            Assert.Fail(ContentFaultException.Describe(faults));
    }
}
