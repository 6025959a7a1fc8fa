using System.Runtime.InteropServices;

namespace Skycoil.Engine.Drawing;

/// <summary>
/// Draws a ribbon through points. The sprite's up runs along it, so the y of the material's tiling and offset repeats
/// and scrolls the picture lengthwise.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private static readonly List<LinePoint> Ribbon = [];

    public readonly List<Vector3> Points = [];

    /// <summary>Null draws plain colour.</summary>
    public Sprite? Sprite;

    /// <summary>When clear, the points are local to the object.</summary>
    public bool UseWorldSpace = true;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width = 0.1f;

    /// <summary>The share of the width that is left at the last point.</summary>
    public float EndWidthShare = 1f;

    /// <summary>From the first point to the last.</summary>
    public Gradient Colors = Gradient.White;

    /// <summary>Setting it drops points from the end, or adds points at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Vector3.Zero);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var position, out var rotation);
        Ribbon.Clear();
        var previous = Vector3.Zero;
        for (var i = 0; i < Points.Count && Points.Count > 1; i++)
        {
            var point = UseWorldSpace ? Points[i] : position + rotation * (Transform.WorldScale * Points[i]);
            var at = i / (Points.Count - 1f);
            if (i > 0)
                AddStopsBetween(previous, (i - 1) / (Points.Count - 1f), point, at);
            AddToRibbon(point, at);
            previous = point;
        }

        list.AddLine(Sprite, CollectionsMarshal.AsSpan(Ribbon));
    }

    /// <summary>Without these a line of two points would show only the gradient's ends.</summary>
    private void AddStopsBetween(Vector3 from, float fromAt, Vector3 to, float toAt)
    {
        foreach (var (at, _) in Colors.Stops)
        {
            if (at > fromAt && at < toAt)
                AddToRibbon(Vector3.Lerp(from, to, Scalar.InverseLerp(fromAt, toAt, at)), at);
        }
    }

    private void AddToRibbon(Vector3 point, float at) =>
        Ribbon.Add(new LinePoint(point, Width * Scalar.Lerp(1f, EndWidthShare, at), Colors.Evaluate(at)));
}
