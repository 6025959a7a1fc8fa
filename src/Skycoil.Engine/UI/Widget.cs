namespace Skycoil.Engine.UI;

/// <summary>
/// A component of the interface. It converts to its object, so that recipes can nest widgets directly.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public Box Box => field ??= SceneObject.Get<Box>() ?? SceneObject.Add(new Box());

    /// <summary>Whether what lies below this object is cut off at its rectangle.</summary>
    internal virtual bool Clips => false;

    public static implicit operator SceneObject(Widget widget) => widget.SceneObject;

    /// <summary>The width that the widget's content would like.</summary>
    internal virtual float MeasureWidth() => 0f;

    /// <summary>The height that the widget's content needs at a width.</summary>
    internal virtual float MeasureHeight(float width) => 0f;

    /// <summary>Places what lies below. Runs once a frame, after the object's own rectangle is settled.</summary>
    internal virtual void Arrange() { }
}
