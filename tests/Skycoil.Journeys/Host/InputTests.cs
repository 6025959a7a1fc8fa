/*
 * Checks how queued input is dealt out to frames, and how a window pixel maps to a point on the
 * screen.
 */
using Skycoil.Engine.Controls;
using Skycoil.Windowing;

namespace Skycoil.Journeys.Host;

public sealed class InputTests
{
    [Fact]
    public void What_happens_within_one_frame_is_dealt_out_in_order()
    {
        var (here, there) = (new Vector2(1, 1), new Vector2(9, 9));
        var queue = new InputQueue();
        queue.MovePointer(here);
        queue.Press(MouseButtons.Left);
        queue.Release(MouseButtons.Left);
        queue.MovePointer(there);
        queue.Type("a");
        queue.Type("b");
        queue.Strike(Key.Backspace);
        queue.Strike(Key.Backspace);
        queue.TurnWheel(1);
        queue.TurnWheel(1);

        // A press and its release need a frame each, and the later move waits for both. Letters
        // and wheel turns merge, but a repeated key doesn't. The emptied queue keeps the pointer's
        // place.
        InputSnapshot[] expected =
        [
            new(here, MouseButtons.Left),
            new(here),
            new(there, Text: "ab"),
            new(there, Keys: Key.Backspace),
            new(there, Keys: Key.Backspace),
            new(there, Wheel: 2),
            new(there),
        ];
        Assert.Equal(expected, expected.Select(_ => queue.NextFrame()).ToList());
    }

    /// <summary>
    /// At 1000 by 960 the picture is 540 wide between bars of 230, so pixel (230, 959) is its
    /// bottom left corner, (1, 1) with y upwards.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 1, 1919)]
    [InlineData(1000, 960, 230, 959, 1, 1)]
    [InlineData(540, 1000, 539, 20, 1079, 1919)]
    public void The_pointer_is_found_on_the_screen_in_a_window_of_any_shape(
        int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(Letterbox.In(width, height).ToScreen(x, y)));
}
