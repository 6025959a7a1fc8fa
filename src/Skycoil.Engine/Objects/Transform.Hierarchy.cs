using System.Runtime.InteropServices;

namespace Skycoil.Engine.Objects;

public sealed partial class Transform
{
    /// <summary>
    /// A pool holds thousands of copies as children, and hands out the one that came back first; so a child that leaves
    /// leaves a hole, and the holes are closed up when the children are next read.
    /// </summary>
    private List<Transform>? _children;

    private int _holes;

    /// <summary>Where this was put among its parent's children; only a hint, for it may have moved since.</summary>
    private int _siblingSlot;

    /// <summary>Raised when this one got another parent, with whether it kept its world pose.</summary>
    internal event Action<bool>? ParentChanged;

    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. Copy it (<c>ToArray</c>) before a loop that moves or destroys children at once.</summary>
    public ReadOnlySpan<Transform> Children
    {
        get
        {
            CloseHoles();
            return CollectionsMarshal.AsSpan(_children);
        }
    }

    /// <summary>The place among the parent's children; a value outside them means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent.Children.IndexOf(this);
        set
        {
            if (Parent is not { _children: { } siblings } parent)
                return;

            parent.CloseHoles();
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            parent.NumberChildren();
        }
    }

    /// <summary>
    /// Becomes the parent's last child and joins its scene; with no parent, a root of the scene it is in.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDying)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasRoot = Parent is null;
        Unlink();
        Parent = parent;
        if (parent is not null)
        {
            _siblingSlot = (parent._children ??= []).Count;
            parent._children.Add(this);
        }

        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        SceneObject.AnnounceAncestry();
        ParentChanged?.Invoke(keepWorldPose);
        SceneObject.ParentChanged(wasRoot);
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Unlink()
    {
        Parent?.Release(this);
        Parent = null;
    }

    private void Release(Transform child)
    {
        var children = _children!;
        var slot = child._siblingSlot;
        if (slot >= children.Count || children[slot] != child)
            slot = children.LastIndexByIdentity(child);
        if (slot < 0)
            return;

        if (slot == children.Count - 1)
        {
            children.RemoveAt(slot);
            return;
        }

        children[slot] = null!;
        if (++_holes > children.Count / 2)
            CloseHoles();
    }

    private void CloseHoles()
    {
        if (_holes == 0)
            return;

        _children!.RemoveAll(child => child is null);
        _holes = 0;
        NumberChildren();
    }

    private void NumberChildren()
    {
        var children = CollectionsMarshal.AsSpan(_children);
        for (var i = 0; i < children.Length; i++)
            children[i]._siblingSlot = i;
    }
}
