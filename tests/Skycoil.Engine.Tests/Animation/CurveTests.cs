/*
 * Checks curve values between, on and beyond their keys, the slopes worked out for smooth keys,
 * and the ends of the easing functions.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Tests.Animation;

public sealed class CurveTests
{
    private const double Close = 1e-5;

    /// <summary>
    /// At 1.5 the share of the way from 1 to 3 is 0.25: linear gives 10 + 2.5, eased 10 + 10 * (3 *
    /// 0.25² - 2 * 0.25³) = 11.5625. Before the first key and after the last, the end values hold.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, 10, 10)]
    [InlineData(1.5, 12.5, 11.5625, 13.671875, 10)]
    [InlineData(3, 20, 20, 20, 20)]
    [InlineData(3.5, 10, 10, 11.5625, 20)]
    [InlineData(9, 0, 0, 0, 0)]
    public void Each_kind_joins_its_keys_in_its_own_way(float time, float linear, float eased, float smooth, float steps)
    {
        CurveKey[] keys = [(3, 20), (1, 10), (4, 0)];

        Assert.Equal(linear, Curve.Linear(keys).Evaluate(time), Close);
        Assert.Equal(eased, Curve.Eased(keys).Evaluate(time), Close);
        Assert.Equal(smooth, Curve.Smooth(keys).Evaluate(time), Close);
        Assert.Equal(steps, Curve.Steps(keys).Evaluate(time), Close);
    }

    [Fact]
    public void Keys_added_in_any_order_are_smoothed_and_a_second_at_one_time_is_refused()
    {
        var curve = new Curve();
        Assert.Equal(0, curve.Evaluate(1));

        Assert.Equal([true, true, true, false], [curve.Add(4, 0), curve.Add(1, 10), curve.Add(3, 20), curve.Add(3, 7)]);
        // An end key takes the slope of its one neighbouring stretch, a middle key the mean of
        // both: (5 - 20) / 2 = -7.5. The refused key leaves the 20 as it was.
        Assert.Equal([new(1, 10, 5, 5), new(3, 20, -7.5f, -7.5f), new CurveKey(4, 0, -20, -20)], curve.Keys);
    }

    [Fact]
    public void Every_ease_begins_at_nought_and_ends_at_one()
    {
        // Times outside 0 to 1 are held to the ends.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0, 1), (ease.At(-1), ease.At(2))));
        Assert.InRange(Ease.Overshoot.At(0.58f), 1.09, 1.11);
    }
}
