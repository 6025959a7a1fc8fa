/*
 * Flags that choose which parts of a snapshot are written, with named combinations for the usual
 * sets.
 */
namespace Skycoil.Game.Kit.Extensions;

/// <summary>The parts of a <see cref="TransformCache"/>.</summary>
[Flags]
public enum eTransformCacheRef
{
    LocalPosition = 1,
    LocalRotation = 2,
    LocalScale = 4,
    AnchorMin = 8,
    AnchorMax = 16,
    SizeDelta = 32,
    Pivot = 64,
    Parent = 128,
    Lite = LocalPosition | LocalRotation,
    /// <summary>
    /// Adds up to 127, everything except the parent.
    /// </summary>
    Default = Lite | LocalScale | AnchorMin | AnchorMax | SizeDelta | Pivot,
    Full = Default | Parent,
}
