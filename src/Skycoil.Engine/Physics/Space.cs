/*
 * Answers overlap and cast queries by brute force over the colliders, and drives the physics step.
 * Both kinds of query walk the layers in ascending order, skip those outside the mask and test
 * each remaining collider's current shape, overlaps through Gaps and casts through Sweeps. They
 * share the per-layer lists, which colliders must join and leave through CollidersOn.
 */
using Skycoil.Engine.Physics.Detection;
using Skycoil.Engine.Physics.Flat;

namespace Skycoil.Engine.Physics;

/// <summary>
/// Every collider in play. Queries see them where they are now, fill the caller's buffer from its start and return the
/// number filled.
/// </summary>
public static class Space
{
    private static readonly LayerColliders[] ByLayer =
        [.. Enumerable.Range(0, SceneObject.LayerCount).Select(_ => new LayerColliders())];

    private static readonly ContactFinder Finder = new();

    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask layers, bool skipTriggers = false) =>
        Overlap(Shape.Sphere(center, radius), found, layers, skipTriggers);

    /// <summary>The two points are the centres of the capsule's round ends.</summary>
    public static int OverlapCapsule(
        Vector3 from, Vector3 to, float radius, Span<Collider> found, LayerMask layers, bool skipTriggers = false) =>
        Overlap(Shape.Capsule((from + to) / 2, (to - from) / 2, radius), found, layers, skipTriggers);

    /// <inheritdoc cref="CastSphere"/>
    public static int CastRay(
        Vector3 origin, Vector3 direction, float length, Span<CastHit> hits, LayerMask layers,
        bool skipTriggers = false) =>
        CastSphere(origin, 0f, direction, length, hits, layers, skipTriggers);

    /// <summary>Nearest first; a buffer that is too small gets the nearest. The length may be 0 or infinite.</summary>
    public static int CastSphere(
        Vector3 origin, float radius, Vector3 direction, float length, Span<CastHit> hits, LayerMask layers,
        bool skipTriggers = false)
    {
        var ball = Shape.Sphere(origin, radius);
        // At unit speed the time that a sweep returns is also the distance travelled, so length
        // can serve as its limit.
        direction = direction.Normalized;
        var count = 0;
        for (var layer = 0; layer < ByLayer.Length; layer++)
        {
            foreach (var collider in layers.Contains(layer) ? ByLayer[layer].Of(skipTriggers) : [])
            {
                var shape = collider.Shape;
                if (Sweeps.FirstTouch(ball, direction, length, shape, out var distance))
                {
                    var (point, normal) = Sweeps.Impact(ball, direction, distance, shape);
                    count = InsertByDistance(new(collider, point, normal, distance), hits, count);
                }
            }
        }

        return count;
    }

    internal static LayerColliders CollidersOn(int layer) => ByLayer[layer];

    internal static void Step(float seconds)
    {
        // Movement comes before the finder, so that contacts are judged by where this step leaves
        // things.
        Body.AdvanceAll(seconds);
        FlatSpace.Step(seconds);
        Finder.FindAndDeliver();
    }

    private static int Overlap(in Shape area, Span<Collider> found, LayerMask layers, bool skipTriggers)
    {
        var count = 0;
        for (var layer = 0; layer < ByLayer.Length; layer++)
        {
            foreach (var collider in layers.Contains(layer) ? ByLayer[layer].Of(skipTriggers) : [])
            {
                // A full buffer ends the whole search. What it then holds are the first matches by
                // layer and authoring order, not the nearest.
                if (count == found.Length)
                    return count;
                if (Gaps.Overlap(area, collider.Shape))
                    found[count++] = collider;
            }
        }

        return count;
    }

    private static int InsertByDistance(in CastHit hit, Span<CastHit> hits, int count)
    {
        var place = count;
        // Equal distances stay in the order they were found, since only a strictly farther hit
        // gives way.
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        // The buffer is full of hits at least as near, or has no room at all.
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        // Shifts the farther hits up by one; in a full buffer the last drops out. With room for
        // three, distances 1, 4, 6 and a new 3 give place 1 and end as 1, 3, 4.
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
