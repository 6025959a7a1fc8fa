/*
 * Registers each enabled canvas in one shared list, and serves layout, painting and hit testing
 * from it. Painting goes through the canvases and their object trees from back to front, and hit
 * testing goes the opposite way, so what is painted last is offered the pointer first. Both carry
 * Surroundings, with the clip and alpha, down the tree. Both stop at a child that has its own
 * canvas, which takes its turn from the list instead.
 */
namespace Skycoil.Engine.UI;

/// <summary>
/// The root of a piece of interface. It draws the graphics below it, parents first and in sibling order, above all
/// cameras and above canvases of a lower sorting order. A canvas inside another is drawn at its own order.
/// </summary>
public sealed class Canvas : Renderer
{
    private const float FaintestAlpha = 0.004f;

    private static readonly List<Canvas> Shown = [];

    private Action<Graphic, Surroundings>? _paint;
    private DrawList? _list;

    protected internal override bool IsOverlay => true;

    /// <summary>From the back to the front.</summary>
    private static List<Canvas> InOrder
    {
        get
        {
            // List.Sort isn't stable, so Serial keeps canvases of equal sorting order from trading
            // places. The shared list itself is sorted and returned, so a visitor that enabled or
            // disabled a canvas would break the loop over it.
            Shown.Sort(static (a, b) => (a.SortingOrder, a.Serial).CompareTo((b.SortingOrder, b.Serial)));
            return Shown;
        }
    }

    /// <summary>The topmost object at a point of the screen that takes the pointer.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var canvases = InOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].SceneObject;
            if (HitTest(root, Surroundings.Of(root.Transform), point) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < Shown.Count; i++)
        {
            // LayOutNow climbs to the topmost box and works down from there, through nested
            // canvases too, so starting from those would repeat the work.
            if (Shown[i].Transform.Parent?.SceneObject.GetInParents<Canvas>() is null)
                Box.Of(Shown[i].SceneObject)?.LayOutNow();
        }
    }

    /// <summary>Visits every graphic that is drawn, from the back to the front.</summary>
    internal static void VisitAll(Action<Graphic, Surroundings> visit)
    {
        foreach (var canvas in InOrder)
            Visit(canvas.SceneObject, Surroundings.Of(canvas.Transform), visit);
    }

    protected internal override void Draw(DrawList list)
    {
        _list = list;
        // The delegate is made once and kept, so the list reaches Paint through a field, which
        // must be set before the visit.
        Visit(SceneObject, Surroundings.Of(Transform), _paint ??= Paint);
    }

    protected override void OnAuthored()
    {
        if (SceneObject.Get<Box>() is null)
            SceneObject.Add(new Box()).Stretch();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shown.Add(this);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    private static bool BelongsToSameCanvas(SceneObject child) => child.Active && child.Get<Canvas>() is null;

    private static void Visit(SceneObject sceneObject, Surroundings around, Action<Graphic, Surroundings> visit)
    {
        if (around.Alpha < FaintestAlpha)
            return;

        foreach (var component in sceneObject.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                visit(graphic, around);
        }

        foreach (var child in sceneObject.Transform.Children)
        {
            if (BelongsToSameCanvas(child.SceneObject))
                Visit(child.SceneObject, around.Within(child.SceneObject), visit);
        }
    }

    private static SceneObject? HitTest(SceneObject sceneObject, Surroundings around, Vector2 point)
    {
        if (!around.BlocksPointer || !around.Clip.Contains(point))
            return null;

        var children = sceneObject.Transform.Children;
        // Later siblings are painted over earlier ones, and children over their parent, so the
        // last child is asked first and the object itself last.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            var child = children[i].SceneObject;
            if (BelongsToSameCanvas(child) && HitTest(child, around.Within(child), point) is { } hit)
                return hit;
        }

        return TakesPointer(sceneObject) && Box.Of(sceneObject)?.Contains(point) == true ? sceneObject : null;
    }

    private static bool TakesPointer(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            // The "or" belongs to the pattern, so a disabled component counts for neither case.
            if (component.Enabled && component is IPointerHandler or Graphic { BlocksPointer: true })
                return true;
        }

        return false;
    }

    private void Paint(Graphic graphic, Surroundings around)
    {
        var color = graphic.ShownColor;
        // Each alpha may pass alone and the product still fail: 0.05 * 0.05 = 0.0025, which is
        // below 0.004.
        if (color.A * around.Alpha < FaintestAlpha)
            return;

        var pose = graphic.Transform;
        _list!.BeginRenderer(graphic.Material);
        _list.PushClip(around.Clip);
        // Scale comes first and translation last, so that the offset in screen pixels is neither
        // scaled nor turned.
        _list.Transform = Matrix4x4.CreateScale(pose.WorldScale) * Matrix4x4.CreateFromQuaternion(pose.Rotation)
            * Matrix4x4.CreateTranslation(pose.Position);
        graphic.Draw(_list, color.WithAlpha(color.A * around.Alpha));
    }
}
