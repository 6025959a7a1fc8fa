/*
 * Checks how three settings adapt to the device and the running frame. Memory selects both the
 * picture atlas and whether blur is allowed, the blur limits its own halvings by picture size, and
 * the physics step reacts to frame length and time scale.
 */
using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Tests.Model;

namespace Skycoil.Game.Tests.Flow;

public sealed class ShellTests : ModelTest
{
    [Theory]
    [InlineData(2048, "battle Half", false)]
    [InlineData(2049, "battle", true)]
    public void Memory_decides_the_size_of_pictures_and_whether_panels_blur(int megabytes, string atlas, bool blurs)
    {
        Device.MemoryMegabytes = megabytes;
        QualityController.DetermineQuality();
        var blur = Place(new BlurEffect());
        var (first, second) = (Place(new BlurEffectEnabler()), Place(new BlurEffectEnabler()));

        // One of two enablers is switched off first: the blur must still follow memory alone, and
        // only losing the second turns it off.
        first.Enabled = false;
        Assert.Equal((atlas, blurs), (QualityController.GetAtlas("battle")!.Name, blur.Enabled));

        second.Enabled = false;
        Assert.False(blur.Enabled);
    }

    /// <summary>
    /// A side of 64 reaches one pixel after 32, 16, 8, 4, 2 and 1, so six of ten levels are used.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 10, 10)]
    [InlineData(64, 64, 10, 6)]
    [InlineData(3, 3, 10, 1)]
    [InlineData(64, 64, 0, 0)]
    public void The_blur_halves_the_picture_no_further_than_to_a_pixel(
        int width, int height, int levels, int halvings) =>
        Assert.Equal(halvings, new BlurEffect { Levels = levels }.HalvingsOf(width, height));

    [Theory]
    [InlineData(0.01, 1f, 0.02f)]
    [InlineData(0.05, 1f, 0.06f)]
    [InlineData(0.2, 1f, 0.1f)]
    [InlineData(0.2, 0.5f, 0.02f)]
    public void The_physics_step_grows_with_slow_frames_except_in_slow_motion(double frame, float scale, float step)
    {
        Time.Scale = scale;
        Place(new AdaptivePhysicsStep());

        Loop.Step(frame);

        Assert.Equal(step, Time.PhysicsStep, tolerance: 1e-5f);
    }
}
