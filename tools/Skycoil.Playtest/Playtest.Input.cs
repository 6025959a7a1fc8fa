using Skycoil.Engine.Controls;

namespace Skycoil.Playtesting;

// Points are pixels of the virtual screen, y up.
public sealed partial class Playtest
{
    private const double UsualDragSeconds = 0.3;

    public Vector2 Pointer => _input.Pointer;

    /// <summary>Moves the pointer along a straight line, in one frame or over some time.</summary>
    public Playtest MoveTo(Vector2 point, double seconds = 0)
    {
        var from = Pointer;
        var frames = Math.Max(1, (int)Math.Round(seconds / _options.FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            Play(_input with { Pointer = Vector2.Lerp(from, point, (float)frame / frames) });
        return this;
    }

    public Playtest Press(MouseButtons button = MouseButtons.Left) =>
        Play(_input with { Buttons = _input.Buttons | button });

    public Playtest Release(MouseButtons button = MouseButtons.Left) =>
        Play(_input with { Buttons = _input.Buttons & ~button });

    public Playtest Click(Vector2 point, MouseButtons button = MouseButtons.Left) =>
        MoveTo(point).Press(button).Release(button);

    /// <summary>Comes to rest before letting go, so that a list isn't flung.</summary>
    public Playtest Drag(Vector2 from, Vector2 to, double seconds = UsualDragSeconds) =>
        MoveTo(from).Press().MoveTo(to, seconds).Wait(UsualDragSeconds / 2).Release();

    /// <param name="notches">Positive is away from the player.</param>
    public Playtest TurnWheel(float notches) => Play(_input with { Wheel = notches });

    public Playtest Strike(Key key) => Play(_input with { Keys = key });

    public Playtest Type(string text) => Play(_input with { Text = text });

    private Playtest Play(InputSnapshot input)
    {
        _input = input;
        return Step();
    }
}
