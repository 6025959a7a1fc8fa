/*
 * Checks that a signal can be changed and raised by its own listeners in the middle of a raise.
 */
namespace Skycoil.Engine.Tests.Events;

public sealed class SignalTests
{
    [Fact]
    public void Listeners_may_change_and_raise_it_again_and_removing_all_spares_the_wired_ones()
    {
        List<string> heard = [];
        var signal = new Signal<int>();
        signal.Add(value =>
        {
            heard.Add($"first {value}");
            signal.RemoveAll();
            signal.Raise(value + 1);
        });
        signal.Add(value => heard.Add($"second {value}"));
        signal.Wire(value => heard.Add($"wired {value}"));

        signal.Raise(1);
        // The inner raise finds only the wired listener, while the outer one goes on with the
        // listeners it started with.
        Assert.Equal(["wired 1", "first 1", "wired 2", "second 1"], heard);
    }
}
