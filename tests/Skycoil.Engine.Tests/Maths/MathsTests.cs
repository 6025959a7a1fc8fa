/*
 * Checks the conventions other code relies on in rotations, random draws and damping. Rotations
 * are compared by where they send axes, through Near and Same, and random streams are seeded, so
 * their draws repeat. No engine runs here.
 */
using CsCheck;

namespace Skycoil.Engine.Tests.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// Whole degrees, so that awkward angles such as an x of exactly 90 do turn up.
    /// </summary>
    private static readonly Gen<Quaternion> AnyRotation =
        Gen.Int[-360, 360].Array[3].Select(angles => Quaternion.Euler(angles[0], angles[1], angles[2]));

    /// <summary>
    /// The third case shows the order: z leaves forward alone, x tips it down and y leaves it
    /// there. With y first it would end up pointing right.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 90, 0, -1, 0)]
    [InlineData(0, 90, 90, 1, 0, 0)]
    public void Euler_angles_are_left_handed_and_apply_z_then_x_then_y(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ) =>
        Assert.True(Near(new(forwardX, forwardY, forwardZ), Quaternion.Euler(x, y, z) * Vector3.Forward));

    [Fact]
    public void A_rotation_can_be_rebuilt_from_its_angles_and_from_its_axes() => AnyRotation.Sample(rotation =>
        Same(rotation, Quaternion.Euler(rotation.EulerAngles))
        && Same(rotation, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up)));

    [Fact]
    public void The_turn_between_opposites_stays_in_the_play_field()
    {
        // Many axes give a half turn; only the one along forward keeps things in the x-y plane.
        var turn = Quaternion.Between(Vector3.Up, Vector3.Down);
        Assert.True(Near(Vector3.Down, turn * Vector3.Up) && Near(Vector3.Forward, turn * Vector3.Forward));
    }

    [Fact]
    public void Whole_ranges_are_half_open_and_may_span_every_int()
    {
        var stream = RandomStream.Seeded(1);
        Assert.Equal([3, 4, 5], Draws(3, 6).Distinct().Order());
        Assert.Equal([4], Draws(4, 4).Distinct());
        // The span is wider than an int can hold, so a plain subtraction would overflow. About
        // half the draws should be negative.
        Assert.InRange(Draws(int.MinValue, int.MaxValue).Count(value => value < 0), 400, 600);

        int[] Draws(int from, int to) => [.. Enumerable.Range(0, 1000).Select(_ => stream.Range(from, to))];
    }

    [Fact]
    public void A_seed_always_gives_the_same_draws_since_stored_items_are_rolled_from_theirs()
    {
        // The generator's published first output for seed 0 is 0xE220A8397B1DCDAF.
        var stream = RandomStream.Seeded(0);
        // Copies the state before the first draw, so both draws below start from the same output.
        var saved = stream;
        // The range takes the output's top 16 bits, and the value its top 24 bits over their
        // maximum.
        Assert.Equal(0xE220, stream.Range(0, 0x10000));
        Assert.Equal(0xE220A8 / (float)0xFFFFFF, saved.Value());
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(5f)]
    public void A_damped_follow_arrives_without_overshooting(float step)
    {
        // Starts at 30 units a second towards a target one unit away, which would overshoot at
        // once if not held back. The step of 5 s is far longer than the smoothing time.
        var (value, velocity) = (0f, 30f);
        for (var i = 0; i < 300; i++)
        {
            value = Damping.Follow(value, 1f, ref velocity, smoothTime: 0.3f, step);
            Assert.InRange(value, 0f, 1f);
        }

        Assert.Equal(1f, value, 3);
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.005f;

    /// <summary>
    /// Two directions fix a rotation completely, while its angles or components may differ for the
    /// same turn.
    /// </summary>
    private static bool Same(Quaternion a, Quaternion b) =>
        Near(a * Vector3.Up, b * Vector3.Up) && Near(a * Vector3.Forward, b * Vector3.Forward);
}
