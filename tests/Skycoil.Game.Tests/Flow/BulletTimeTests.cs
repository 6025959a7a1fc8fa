/*
 * Checks that a paused slow motion goes on from where it stopped, with the physics step scaled
 * along with time.
 */
using Skycoil.Game.Flow;

namespace Skycoil.Game.Tests.Flow;

public sealed class BulletTimeTests : EngineTest
{
    [Theory]
    [InlineData(0.1, 0.2f)]
    [InlineData(0.46, 0.52f)]
    [InlineData(0.8, 1f)]
    public void A_slow_motion_stands_still_in_a_pause_and_goes_on_from_there(double secondsAfterResuming, float scale)
    {
        var bulletTime = Place(new BulletTime());
        bulletTime.Begin();
        // These 0.24 seconds count and the 4 paused ones do not: the 0.46 row reads the curve at
        // 0.7 seconds.
        Seconds(0.24);

        bulletTime.Pause();
        Seconds(4);
        Assert.Equal((0f, 0f), (Time.Scale, Time.PhysicsStep));

        bulletTime.Resume();
        Seconds(secondsAfterResuming);
        Assert.Equal(scale, Time.Scale, tolerance: 1e-3f);
        Assert.Equal(scale * 0.02f, Time.PhysicsStep, tolerance: 1e-5f);
    }
}
