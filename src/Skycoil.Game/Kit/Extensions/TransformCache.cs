/*
 * Captures a transform's local pose, scale and parent, plus the anchors, size and pivot if its
 * object has a box. Two snapshots can be blended into a third, and the chosen parts written to a
 * target, where the transform comes first and the box after it. World values are worked out from
 * the parent when they are read, not stored.
 */
namespace Skycoil.Game.Kit.Extensions;

/// <summary>A snapshot of a transform, and of its rectangle if it has one, to blend and to write back.</summary>
public record struct TransformCache
{
    /// <summary>What the snapshot was taken for. It holds every part regardless.</summary>
    public eTransformCacheRef m_TransformRef;

    public Transform? m_Parent;

    /// <summary>Of a rectangle, its anchored position.</summary>
    public Vector3 m_LocalPosition;

    public Quaternion m_LocalRotation;
    /// <summary>
    /// These initializers run only through the declared constructors; a default value of the struct
    /// has zero scale, anchors and size instead.
    /// </summary>
    public Vector3 m_LocalScale = Vector3.One;
    public Vector2 m_AnchorMin = Anchor.Center;
    public Vector2 m_AnchorMax = Anchor.Center;
    public Vector2 m_SizeDelta = new(100f, 100f);
    public Vector2 m_Pivot = Anchor.Center;

    /// <summary>
    /// Leaves the parent null, so the world properties return the given position and rotation
    /// unchanged.
    /// </summary>
    public TransformCache(Vector3 position, Quaternion rotation)
    {
        m_TransformRef = eTransformCacheRef.Lite;
        m_LocalPosition = position;
        m_LocalRotation = rotation;
    }

    public TransformCache(Transform sample, eTransformCacheRef flags = eTransformCacheRef.Default)
        : this(sample.LocalPosition, sample.LocalRotation)
    {
        m_TransformRef = flags;
        m_Parent = sample.Parent;
        m_LocalScale = sample.LocalScale;
        if (Box.Of(sample.SceneObject) is not { } box)
            return;

        // Replaces the X and Y that the chained constructor took from the local position; Z has no
        // anchored counterpart and is kept.
        m_LocalPosition = box.AnchoredPosition.WithZ(sample.LocalPosition.Z);
        (m_AnchorMin, m_AnchorMax, m_SizeDelta, m_Pivot) = (box.AnchorMin, box.AnchorMax, box.SizeDelta, box.Pivot);
    }

    /// <summary>
    /// Follows the parent as it stands at the time of reading, so the result changes when the
    /// parent moves; without a living parent the local value is returned.
    /// </summary>
    public readonly Vector3 position => m_Parent.IsAlive ? m_Parent.ToWorldPoint(m_LocalPosition) : m_LocalPosition;

    public readonly Quaternion rotation => m_Parent.IsAlive ? m_Parent.Rotation * m_LocalRotation : m_LocalRotation;

    public readonly Vector3 lossyScale => m_Parent.IsAlive ? m_Parent.WorldScale * m_LocalScale : m_LocalScale;

    /// <summary>Stays between the two. The parent and the flags are those of the nearer.</summary>
    public static TransformCache Lerp(in TransformCache from, in TransformCache to, float pt)
    {
        // Only the blend is clamped. With pt at 1.2 the share is 1, and the comparison below still
        // picks the second snapshot; at exactly 0.5 it also picks the second.
        var share = Scalar.Clamp01(pt);
        return (pt < 0.5f ? from : to) with
        {
            m_LocalPosition = Vector3.Lerp(from.m_LocalPosition, to.m_LocalPosition, share),
            m_LocalRotation = Quaternion.Lerp(from.m_LocalRotation, to.m_LocalRotation, share),
            m_LocalScale = Vector3.Lerp(from.m_LocalScale, to.m_LocalScale, share),
            m_AnchorMin = Vector2.Lerp(from.m_AnchorMin, to.m_AnchorMin, share),
            m_AnchorMax = Vector2.Lerp(from.m_AnchorMax, to.m_AnchorMax, share),
            m_SizeDelta = Vector2.Lerp(from.m_SizeDelta, to.m_SizeDelta, share),
            m_Pivot = Vector2.Lerp(from.m_Pivot, to.m_Pivot, share),
        };
    }

    /// <summary>
    /// The argument alone decides what is written; the flags stored in the snapshot are not
    /// consulted. By default the target keeps its parent.
    /// </summary>
    public readonly void AssignTo(Transform target, eTransformCacheRef flags = eTransformCacheRef.Default)
    {
        // Comes first so that the local values written below count from the new parent. A snapshot
        // whose parent is missing or destroyed moves the target to no parent.
        if (flags.HasFlag(eTransformCacheRef.Parent))
            target.SetParent(m_Parent.IsAlive ? m_Parent : null);
        // On a target with a box this sets Z, while X and Y are set again at the end as the
        // anchored position.
        if (flags.HasFlag(eTransformCacheRef.LocalPosition))
            target.LocalPosition = m_LocalPosition;
        if (flags.HasFlag(eTransformCacheRef.LocalRotation))
            target.LocalRotation = m_LocalRotation;
        if (flags.HasFlag(eTransformCacheRef.LocalScale))
            target.LocalScale = m_LocalScale;
        if (Box.Of(target.SceneObject) is { } box)
            AssignTo(box, flags);
    }

    private readonly void AssignTo(Box box, eTransformCacheRef flags)
    {
        if (flags.HasFlag(eTransformCacheRef.AnchorMin))
            box.AnchorMin = m_AnchorMin;
        if (flags.HasFlag(eTransformCacheRef.AnchorMax))
            box.AnchorMax = m_AnchorMax;
        if (flags.HasFlag(eTransformCacheRef.SizeDelta))
            box.SizeDelta = m_SizeDelta;
        if (flags.HasFlag(eTransformCacheRef.Pivot))
            box.Pivot = m_Pivot;

        // Last, since it counts from the anchors and the pivot.
        if (flags.HasFlag(eTransformCacheRef.LocalPosition))
            box.AnchoredPosition = m_LocalPosition.XY;
    }
}
