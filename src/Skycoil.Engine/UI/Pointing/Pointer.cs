/*
 * Route samples the input, finds the topmost object and its press handler, then runs at most one
 * of Press, Move and Release. What Press records lasts until Release: a small movement leaves a
 * click possible, a larger one may start a drag, which rules the click out. Handlers can be
 * disabled between or during callbacks, so IsLive is asked again before later ones.
 */
using Skycoil.Engine.Controls;

namespace Skycoil.Engine.UI.Pointing;

/// <summary>Turns the mouse into the interface's presses, clicks, drags and drops.</summary>
public static class Pointer
{
    /// <summary>Pixels. A click may wobble this much.</summary>
    private const float DragThreshold = 20f;

    private static SceneObject? _pressedOn;
    private static IDragHandler? _dragged;
    private static Vector2 _pressPosition;
    /// <summary>
    /// Where the pointer was at the last press or OnDrag; Event measures Delta from here.
    /// </summary>
    private static Vector2 _toldPosition;

    /// <summary>The topmost object under the pointer that takes it.</summary>
    public static SceneObject? Over { get; private set; }

    /// <summary>The handler that was pressed last, or that code gave the focus to.</summary>
    public static IPressHandler? Focused { get; set; }

    internal static IPressHandler? Hovered { get; private set; }

    internal static IPressHandler? Pressed { get; private set; }

    private static PointerEvent Event =>
        new(Input.Pointer, Input.Pointer - _toldPosition, _pressPosition, _dragged?.SceneObject);

    /// <summary>The handler that would get an event aimed at the object; none inside a frozen group.</summary>
    internal static T? HandlerOf<T>(SceneObject? target) where T : class, IPointerHandler
    {
        if (target is null || IsFrozen(target))
            return null;

        for (var at = target.Transform; at is not null; at = at.Parent)
        {
            foreach (var component in at.SceneObject.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    return handler;
            }
        }

        return null;
    }

    internal static void Route()
    {
        Over = Canvas.HitTest(Input.Pointer);
        // Nothing counts as hovered during a drag.
        Hovered = _dragged is null ? HandlerOf<IPressHandler>(Over) : null;
        if (Input.Wheel != 0)
            HandlerOf<IWheelHandler>(Over)?.OnWheel(Input.Wheel);

        if (Input.WasPressed())
            Press();
        else if (Input.IsHeld())
            Move();
        else if (Input.WasReleased())
            Release();
    }

    private static bool IsFrozen(SceneObject target) => CanvasGroup.AnyAbove(target.Transform, group => group.Frozen);

    private static bool IsLive(IPointerHandler? handler) => handler is Component { IsActiveAndEnabled: true };

    private static void Press()
    {
        _pressPosition = _toldPosition = Input.Pointer;
        _pressedOn = Over;
        // Set before the callback, so a handler can move the focus in OnPressed. Pressing where
        // there is no handler clears it.
        Focused = Pressed = Hovered;
        Pressed?.OnPressed(Event);
    }

    private static void Move()
    {
        if (_dragged is null && Vector2.Distance(Input.Pointer, _pressPosition) > DragThreshold)
            TryBeginDrag();
        if (!IsLive(_dragged) || Input.Pointer == _toldPosition)
            return;

        // Taken before _toldPosition moves, or Delta would be zero. The first OnDrag's Delta
        // covers the whole way from the press.
        var pointer = Event;
        _toldPosition = Input.Pointer;
        _dragged!.OnDrag(pointer);
    }

    private static void TryBeginDrag()
    {
        // The search starts where the button went down, since the pointer may have left that
        // object by now. After a refusal it goes on from the parent.
        var handler = HandlerOf<IDragHandler>(_pressedOn);
        while (handler is not null && !handler.AcceptsDrag(Event))
            handler = HandlerOf<IDragHandler>(handler.Transform.Parent?.SceneObject);
        if (handler is null)
            return;

        _dragged = handler;
        // A handler that is both pressed and dragged keeps its press until Release; any other is
        // let go now and so can't be clicked.
        if (Pressed != handler)
            LetGo(Event);
        handler.OnBeginDrag(Event);
    }

    private static void Release()
    {
        // Forgotten first, so that a handler that throws leaves nothing held.
        var (pointer, pressed, dragged) = (Event, Pressed, _dragged);
        (_pressedOn, _dragged) = (null, null);
        // OnReleased comes before the click or the drop, and the event was built while _dragged
        // was still set, so it names the dragged object.
        LetGo(pointer);
        if (dragged is null && pressed == Hovered && IsLive(pressed))
            pressed!.OnClicked(pointer);
        if (IsLive(dragged))
            HandlerOf<IDropHandler>(Over)?.OnDrop(pointer);
        if (IsLive(dragged))
            dragged!.OnEndDrag(pointer);
    }

    private static void LetGo(PointerEvent pointer)
    {
        var pressed = Pressed;
        // Cleared before the callback, so OnReleased comes once per press.
        Pressed = null;
        if (IsLive(pressed))
            pressed!.OnReleased(pointer);
    }
}
