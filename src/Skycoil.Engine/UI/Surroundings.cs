namespace Skycoil.Engine.UI;

/// <summary>What the groups and clippers above an object do to it.</summary>
internal readonly record struct Surroundings(float Alpha, Rect Clip, bool BlocksPointer)
{
    /// <summary>Including what the object's own components do.</summary>
    public static Surroundings Of(Transform? transform) =>
        transform is null ? new(1f, Screen.Bounds, true) : Of(transform.Parent).Within(transform.SceneObject);

    public Surroundings Within(SceneObject sceneObject)
    {
        var inner = this;
        foreach (var component in sceneObject.Components)
        {
            if (component is CanvasGroup { Enabled: true } group)
                inner = new(inner.Alpha * group.Alpha, inner.Clip, inner.BlocksPointer && group.BlocksPointer);
            else if (component is Widget { Enabled: true, Clips: true } clipper)
                inner = inner with { Clip = inner.Clip.Intersect(clipper.Box.ScreenBounds) };
        }

        return inner;
    }
}
