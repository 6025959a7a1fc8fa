using Skycoil.Engine.Controls;

namespace Skycoil.Windowing;

/// <summary>
/// Deals input events out to frames. A frame takes at most one change of the buttons or one key, and what comes after
/// it waits, so a click quicker than a frame is still seen as a press and then a release, each where it happened.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputSnapshot> _waiting = [];
    private InputSnapshot _latest;

    public void MovePointer(Vector2 point) => _latest = _latest with { Pointer = point };

    public void TurnWheel(float notches) => _latest = _latest with { Wheel = _latest.Wheel + notches };

    public void Type(string text) => _latest = _latest with { Text = _latest.Text + text };

    public void Press(MouseButtons buttons) => SetButtons(_latest.Buttons | buttons);

    public void Release(MouseButtons buttons) => SetButtons(_latest.Buttons & ~buttons);

    public void Strike(Key key)
    {
        if (key == Key.None)
            return;

        // A frame can't say whether its text or its key came first.
        if (_latest.Text is not null)
            _waiting.Enqueue(TakeLatest());
        _waiting.Enqueue(TakeLatest() with { Keys = key });
    }

    public InputSnapshot NextFrame() => _waiting.TryDequeue(out var input) ? input : TakeLatest();

    private void SetButtons(MouseButtons buttons)
    {
        if (buttons == _latest.Buttons)
            return;

        _latest = _latest with { Buttons = buttons };
        _waiting.Enqueue(TakeLatest());
    }

    private InputSnapshot TakeLatest()
    {
        var input = _latest;
        _latest = new InputSnapshot(input.Pointer, input.Buttons);
        return input;
    }
}
