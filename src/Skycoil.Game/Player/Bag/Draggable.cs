/*
 * Moves an object with the pointer and settles where it ends up. OnBeginDrag saves its parent,
 * placement and flags, then hangs it under the pivot given to InitDrag, which must be called
 * first. A zone's OnDrop has to come before OnEndDrag, which reads isValidDrop to choose between
 * staying and going back.
 */
using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Player.Bag;

/// <summary>Follows the pointer above everything else, and goes back to its place unless a zone takes it.</summary>
public class Draggable : Component, IDragHandler
{
    public bool CanDropAnywhere;

    protected bool isValidDrop;

    private Transform? m_DragPivot;
    private TransformCache m_OriginalPosition;
    private bool m_OriginalblocksRaycasts = true;
    private bool m_IgnoreLayout;

    public Transform? previousParent { get; private set; }

    protected CanvasGroup Group => field ??= SceneObject.Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    private LayoutElement Element => field ??= SceneObject.Get<LayoutElement>() ?? SceneObject.Add<LayoutElement>();

    /// <param name="dragPivot">What it floats under while it is dragged.</param>
    public void InitDrag(Transform? dragPivot) => m_DragPivot = dragPivot;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // Checked before anything is changed, so a failed start leaves the object as it was.
        if (m_DragPivot is null)
            throw new InvalidOperationException("require to InitDrag before actually drag.");

        (previousParent, m_OriginalPosition) = (Transform.Parent, new(Transform));
        (m_IgnoreLayout, Element.Ignore) = (Element.Ignore, true);
        // Only after the parent and placement are saved, as this overwrites the parent.
        Transform.SetParent(m_DragPivot);

        // So that the zone beneath it gets the drop.
        (m_OriginalblocksRaycasts, Group.BlocksPointer) = (Group.BlocksPointer, false);
        isValidDrop = false;
    }

    public virtual void OnDrag(PointerEvent pointer) => Transform.Position += pointer.Delta.WithZ();

    public virtual void OnEndDrag(PointerEvent pointer) => EndDrop(goesBack: !CanDropAnywhere && !isValidDrop);

    public virtual void OnDrop(PointerEvent pointer, DragDropZone zone)
    {
        // isValidDrop stays false here, so OnEndDrag still sends the object back unless
        // CanDropAnywhere is set.
        if (zone.Invalid)
        {
            EndDrop(goesBack: false);
            return;
        }

        isValidDrop = true;
        Transform.Position = zone.Transform.Position;
    }

    protected void EndDrop(bool goesBack)
    {
        // Without going back, the object stays under the pivot and previousParent keeps the old
        // parent.
        if (goesBack && previousParent is not null)
        {
            Transform.SetParent(previousParent);
            m_OriginalPosition.AssignTo(Transform);
            previousParent = null;
        }

        (Group.BlocksPointer, Element.Ignore) = (m_OriginalblocksRaycasts, m_IgnoreLayout);
    }
}
