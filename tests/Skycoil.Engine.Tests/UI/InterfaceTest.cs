using Skycoil.Engine.Controls;

namespace Skycoil.Engine.Tests.UI;

/// <summary>A run with one canvas, and a hand on the mouse.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Root = NewCanvas(0);

    protected SceneObject Root { get; }

    protected static SceneObject NewCanvas(int order) => Place(new Canvas { SortingOrder = order }).SceneObject;

    /// <summary>Puts a widget on a new child, at a rectangle counted from its parent's lower left corner.</summary>
    protected static T Put<T>(SceneObject parent, T widget, float x, float y, float width, float height)
        where T : Widget
    {
        var box = parent.Child(typeof(T).Name).Add(widget).Box;
        box.SizeDelta = new(width, height);
        box.Pin(Anchor.BottomLeft, new(x, y));
        return widget;
    }

    protected void Point(float x, float y, bool held = false)
    {
        HeldInput = new(new(x, y), held ? MouseButtons.Left : MouseButtons.None);
        Frames();
    }

    protected void Click(float x, float y) => Drag(x, y, x, y);

    protected void Drag(float x, float y, float toX, float toY)
    {
        Point(x, y);
        Point(x, y, held: true);
        Point(toX, toY, held: true);
        Point(toX, toY);
    }

    protected void Enter(Key keys = Key.None, string? text = null, float wheel = 0f) =>
        Loop.Step(FrameTime, HeldInput with { Keys = keys, Text = text, Wheel = wheel });
}
