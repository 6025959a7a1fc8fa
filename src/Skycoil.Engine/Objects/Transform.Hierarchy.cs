using System.Runtime.InteropServices;

namespace Skycoil.Engine.Objects;

public sealed partial class Transform : ISlotted
{
    private LeavableList<Transform>? _children;

    /// <summary>Raised when this one got another parent, with whether it kept its world pose.</summary>
    internal event Action<bool>? ParentChanged;

    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. Copy it (<c>ToArray</c>) before a loop that moves or destroys children at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children?.Items);

    int ISlotted.Slot { get; set; }

    /// <summary>Unlike reading <see cref="Children"/>, it writes nothing, so another thread may ask it.</summary>
    internal bool HasChildren => _children is { IsEmpty: false };

    /// <summary>The place among the parent's children; a value outside them means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.Items.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } children)
                return;

            var siblings = children.Items;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            children.Renumber();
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
            (parent._children ??= new()).Add(this);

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
        Parent?._children!.Remove(this);
        Parent = null;
    }
}
