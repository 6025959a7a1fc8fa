using System.Runtime.InteropServices;

namespace Skycoil.Engine.Particles;

/// <summary>Draws a ribbon along the way that its object has just come. The sprite's up points to the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private static readonly List<LinePoint> Ribbon = [];

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> _marks = [];

    /// <summary>Null draws plain colour.</summary>
    public Sprite? Sprite;

    /// <summary>How long a point of the trail lasts, in game time.</summary>
    public float Seconds = 0.3f;

    /// <summary>At the head, in world units, whatever the object's scale.</summary>
    public float Width = 0.05f;

    /// <summary>The share of the width that is left at the tail.</summary>
    public float EndWidthShare;

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors = new(Color.White, Color.White.WithAlpha(0f));

    /// <summary>The least distance between two points.</summary>
    public float Spacing = 0.04f;

    public int PointCount => _marks.Count;

    /// <summary>For an object that has jumped. Switching the trail off clears it too.</summary>
    public void Clear() => _marks.Clear();

    protected internal override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var ahead, out _);
        var aheadAt = 0f;
        Ribbon.Clear();
        AddToRibbon(ahead, aheadAt);
        for (var i = _marks.Count - 1; i >= 0 && aheadAt < 1f; i--)
        {
            var (position, at) = (_marks[i].Position, Progress(i));
            if (position == ahead)
                continue;

            // The tail slides along the last stretch, so that it doesn't vanish a stretch at a time.
            AddToRibbon(at > 1f ? Vector3.Lerp(ahead, position, (1f - aheadAt) / (at - aheadAt)) : position, at);
            (ahead, aheadAt) = (position, at);
        }

        list.AddLine(Sprite, CollectionsMarshal.AsSpan(Ribbon));
    }

    protected override void OnLateFrame()
    {
        while (_marks.Count > 1 && Progress(1) >= 1f)
            _marks.RemoveAt(0);

        Transform.GetDrawnPose(out var position, out _);
        if (_marks is [.., var last] && Vector3.Distance(last.Position, position) < Spacing)
            return;

        _marks.Add((position, Time.Now));
    }

    protected override void OnDisabled() => Clear();

    private float Progress(int mark) => (float)(Time.Now - _marks[mark].Time) / Seconds;

    private void AddToRibbon(Vector3 position, float at) =>
        Ribbon.Add(new(position, Width * Scalar.Lerp(1f, EndWidthShare, at), Colors.Evaluate(at)));
}
