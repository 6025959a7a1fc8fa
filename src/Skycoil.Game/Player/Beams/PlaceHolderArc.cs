using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Player.Beams;

/// <summary>Lays lines along a jagged bolt from its own place to another.</summary>
public sealed class PlaceHolderArc : Component
{
    /// <summary>How far each corner strays, as a share of the bolt's length.</summary>
    public float Displacement = 0.1f;
    public int PositionCount = 10;
    public LineRenderer[] LineRenderers = [];
    public Transform? TransformProxy;

    public void UpdatePositions()
    {
        if (PositionCount < 2 || !TransformProxy.IsAlive)
            return;

        foreach (var line in LineRenderers)
            line.PointCount = PositionCount;

        var (start, end, last) = (Transform.Position, TransformProxy.Position, PositionCount - 1);
        var stray = Transform.Up * (Vector3.Distance(start, end) * Displacement);
        for (var i = 0; i <= last; i++)
        {
            var point = Vector3.Lerp(start, end, (float)i / last);
            if (i > 0 && i < last)
                point += Utility.GetRandomRotation(-Transform.Forward) * stray;
            foreach (var line in LineRenderers)
                line.Points[i] = point;
        }
    }
}
