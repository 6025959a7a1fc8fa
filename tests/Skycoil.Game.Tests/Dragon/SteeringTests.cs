/*
 * Steers the dragon with a held pointer and checks where it and its chain end up. Hold sets the
 * input and runs frames with it, OnScreen gives the dragon's place in pixels, and AssertNear
 * allows half a pixel of difference. Steering is relative: the first held position is an anchor,
 * and later ones move the dragon by their distance from it.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Tests.Dragon;

public sealed class SteeringTests : DragonTest
{
    private static Vector2 OnScreen => CameraUtility.Instance!.WorldToScreenPoint(Dragon.Transform.Position).XY;

    [Fact]
    public void A_press_moves_nothing_and_a_drag_moves_the_dragon_as_far_but_not_off_the_field()
    {
        Spawn();
        var start = OnScreen;
        Hold(new(100, 1500), frames: 20);
        AssertNear(start, OnScreen);

        Hold(new(200, 1500), frames: 20);
        AssertNear(start + new Vector2(100, 0), OnScreen);

        // Half of the head's box is 0.17 by 0.22 units.
        Hold(new(-5000, 9000), frames: 30);
        // At about 332.5 pixels to a unit that half box is 56.5 by 73.2 pixels. The screen is 1920
        // high with y upwards, so the head stops in the top left corner with its box inside.
        AssertNear(new(56.5f, 1920 - 73.2f), OnScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_pointer_does_before_steering_is_live_or_in_a_pause_moves_nothing(bool paused)
    {
        Spawn();
        var start = OnScreen;
        Hold(new(100, 100));
        if (paused)
            Time.Scale = 0f;
        else
            Game.ToGameWeaponMerge();
        Hold(new(900, 900));

        Time.Scale = 1f;
        Game.ToGameMode();
        // This hold takes a new anchor at (900, 900), so the next one drags by 10 pixels; measured
        // from the old anchor at (100, 100) the dragon would jump by 800.
        Hold(new(900, 900));
        Hold(new(910, 900), frames: 20);
        AssertNear(start + new Vector2(10, 0), OnScreen);
    }

    [Fact]
    public void The_chain_follows_the_head_round_a_corner()
    {
        Spawn("A2 B2 C2").PathDistance = 0.4f;
        var corner = Dragon.Transform.Position + Vector3.Up * 2f;
        Dragon.OnNewPositionReady(corner);
        Dragon.OnNewPositionReady(corner + Vector3.Right * 0.6f);
        Seconds(1);

        // The head stands 0.6 past the corner and the bodies follow 0.4 apart along the path: the
        // first is 0.6 - 0.4 = 0.2 to the right, the others 0.2 and 0.6 below the corner.
        Vector3[] expected = [new(0.2f, 0, 0), new(0, -0.2f, 0), new(0, -0.6f, 0)];
        Assert.All(expected.Zip(Dragon.BodyList), pair =>
            Assert.InRange(Vector3.Distance(corner + pair.First, pair.Second.Transform.Position), 0f, 0.021f));
    }

    [Theory]
    [InlineData("A1 B1 C1", 110f, 110f, true)]
    [InlineData("A1 B1 C1", 110f, -110f, true)]
    [InlineData("A1 B1 C1", 150f, 110f, true)]
    [InlineData("A1 B1", 110f, 110f, false)]
    [InlineData("A1 B1 C1", 400f, 400f, false)]
    [InlineData("A1 B1 C1", 200f, 0f, false)]
    public void Only_tight_loops_with_three_bodies_fire_the_ultimate(string chain, float width, float height, bool fires)
    {
        // Six seconds give nine turns. A negative height reverses the sense of rotation, and a
        // height of 0 flattens the loop to a line, which does not count.
        const float TurnsPerSecond = 1.5f;
        var fired = false;
        Spawn(chain).Head!.UltimateShot.Add(() => fired = true);
        for (var time = 0f; time < 6f; time += (float)FrameTime)
        {
            var (sine, cosine) = MathF.SinCos(time * TurnsPerSecond * MathF.Tau);
            Hold(new(540 + width * sine, 900 - height * cosine));
        }

        Assert.Equal(fires, fired);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, but it is at {actual}.");

    private void Hold(Vector2 pointer, int frames = 1)
    {
        HeldInput = new() { Pointer = pointer, Buttons = MouseButtons.Left };
        Frames(frames);
    }
}
