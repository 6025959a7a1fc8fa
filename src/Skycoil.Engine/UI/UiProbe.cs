namespace Skycoil.Engine.UI;

/// <summary>Looks at the interface as a player would, for tests and the playtest tool.</summary>
public static class UiProbe
{
    /// <summary>Pixels.</summary>
    private const float Slack = 2f;

    private static readonly float[] Fractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>
    /// The control with that object name or caption. Of several, the first that can be clicked now is chosen, then
    /// one that has to be scrolled to, then any.
    /// </summary>
    public static SceneObject? FindControl(string nameOrCaption) => Controls()
        .Where(control => control.Name == nameOrCaption || CaptionsOf(control).Contains(nameOrCaption))
        .MinBy(control => PointOn(control) is not null ? 0 : IsInReachableList(control) ? 1 : 2);

    /// <summary>Every active object that can be pressed, dragged or dropped on, reachable or not.</summary>
    public static IEnumerable<SceneObject> Controls() => Scenes.FindAll<IPointerHandler>()
        .Where(handler => handler is Component { IsActiveAndEnabled: true })
        .Select(handler => handler.SceneObject)
        .Distinct();

    /// <summary>The texts on a control, without those of controls inside it.</summary>
    public static IEnumerable<string> CaptionsOf(SceneObject control) => control.GetAllInChildren<Label>()
        .Where(label => label.Enabled && control.Get<ScrollView>() is null && OwnerOf(label) == control)
        .Select(label => label.PlainText);

    /// <summary>
    /// A point of the screen at which the pointer reaches the object; null when it is covered or out of view.
    /// </summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (Box.Of(target) is not { } box)
            return null;

        var spots = Fractions.SelectMany(y => Fractions.Select(x => box.Bounds.PointAt(new(x, y))));
        foreach (var point in spots.Select(box.ToScreen))
        {
            if (Canvas.HitTest(point) is not { } hit || !hit.Transform.IsWithin(target.Transform))
                continue;

            var pressed = Pointer.HandlerOf<IPressHandler>(hit)?.SceneObject;
            if (target.Get<Control>() is null || pressed == target)
                return point;
        }

        return null;
    }

    /// <summary>Scrolls the views around the object until it is in sight.</summary>
    public static void ScrollTo(SceneObject target)
    {
        foreach (var view in target.GetAllInParents<ScrollView>().Where(view => view.SceneObject != target))
            view.CenterOn(target.Transform);
    }

    /// <summary>
    /// The texts that are drawn on the screen, from the back to the front; also those behind a dialog.
    /// </summary>
    public static IEnumerable<string> VisibleTexts() => VisibleLabels().Select(seen => seen.Label.PlainText);

    /// <summary>One line for each text that is cut off, spills out, overlaps another or was left unfilled.</summary>
    public static List<string> TextFaults()
    {
        var labels = VisibleLabels();
        List<string> faults = [];
        foreach (var (index, seen) in labels.Index())
        {
            var overlapped = labels.Take(index)
                .FirstOrDefault(other => !seen.Covered && !other.Covered && other.Shown.Overlaps(seen.Shown));
            var fault = FaultOf(seen) ?? (overlapped is null ? null : $"overlaps \"{overlapped.Label.PlainText}\"");
            if (fault is not null)
                faults.Add($"\"{seen.Label.PlainText}\" ({PathOf(seen.Label.Transform)}) {fault}.");
        }

        return faults;
    }

    private static SceneObject? OwnerOf(Label label) => label.SceneObject.GetInParents<IPointerHandler>()?.SceneObject;

    private static bool IsInReachableList(SceneObject control) =>
        control.GetInParents<ScrollView>() is { } view && PointOn(view) is not null;

    private static string PathOf(Transform transform) =>
        transform.Parent is null ? transform.ToString() : $"{PathOf(transform.Parent)}/{transform}";

    private static string? FaultOf(SeenLabel seen)
    {
        var label = seen.Label;
        if (label.SceneObject.GetInParents<TextField>() is not null)
            return null;
        if (Terms.Parameter.IsMatch(label.PlainText))
            return "has a parameter that was never filled";
        if (label.PlainText.Any(letter => !char.IsControl(letter) && !label.Font.Has(letter)))
            return "has a letter that the typeface lacks";
        if (label.Overflows)
            return "is too large for its rectangle";
        if (label.SceneObject.GetInParents<ScrollView>() is null && !Holds(seen.Clip, seen.Ink))
            return "is cut off";

        for (var box = label.Box; box.IsLaidOut;)
        {
            box = box.Transform.Parent!.SceneObject.Require<Box>();
            var room = box.SceneObject.Get<Layout>()?.Padding.Shrink(box.Bounds) ?? box.Bounds;
            if (!Holds(OnScreen(box, room), seen.Ink))
                return $"spills out of {box.SceneObject}";
        }

        return null;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.Distance(outer.Intersect(inner).Size, inner.Size) <= Slack;

    private static List<SeenLabel> VisibleLabels()
    {
        List<SeenLabel> labels = [];
        Canvas.VisitAll((graphic, around) =>
        {
            if (graphic.BlocksPointer)
            {
                foreach (var behind in labels)
                    behind.Covered |= graphic.Box.ScreenBounds.Intersect(around.Clip).Contains(behind.Shown.Center);
            }

            if (graphic is Label { PlainText.Length: > 0, ShownColor.A: > 0 } label
                && new SeenLabel(label, label.ScreenInk, around.Clip) is { Shown: { Width: > 0, Height: > 0 } } seen)
                labels.Add(seen);
        });
        return labels;
    }

    private static Rect OnScreen(Box box, Rect local)
    {
        var (a, b) = (box.ToScreen(local.Min), box.ToScreen(local.Max));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private sealed record SeenLabel(Label Label, Rect Ink, Rect Clip)
    {
        public Rect Shown => Ink.Intersect(Clip);

        public bool Covered { get; set; }
    }
}
