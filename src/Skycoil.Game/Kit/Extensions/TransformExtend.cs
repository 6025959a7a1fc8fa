/*
 * Adds helpers to transforms, scene objects and components. The component versions hand over to
 * the scene object, and the scene object versions of the child operations hand over to its
 * transform, so each behaviour is written once. The searches go down by recursion, except for the
 * one that climbs from a node towards a given parent.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Kit.Extensions;

/// <summary>Conversions between spaces, and searches through a hierarchy.</summary>
public static class TransformExtend
{
    extension(Transform transform)
    {
        public Vector3 PositionLocalToWorld(Vector3 point) => transform.ToWorldPoint(point);

        public Vector3 PositionWorldToLocal(Vector3 point) => transform.ToLocalPoint(point);

        // Applies the rotation alone, so the parent's and the object's scale do not change the
        // vector's length.
        public Vector3 DirectionLocalToWorld(Vector3 direction) => transform.Rotation * direction;

        // Undoes the rotation with its inverse, and again leaves scale out.
        public Vector3 DirectionWorldToLocal(Vector3 direction) => transform.Rotation.Inverted * direction;

        public Vector3 DirectionDistanceLocalToWorld(Vector3 vector) => transform.ToWorldVector(vector);

        public Vector3 DirectionDistanceWorldToLocal(Vector3 vector) => transform.ToLocalVector(vector);

        /// <summary>The first descendant of that name, depth first.</summary>
        public Transform? FindInChildren(string name)
        {
            // The start itself is not tested. Each child is tested before its own descendants, and
            // those before the next sibling: with children A and X, where A also holds an X, the
            // one under A is returned.
            foreach (var child in transform.Children)
            {
                if ((child.SceneObject.Name == name ? child : child.FindInChildren(name)) is { } found)
                    return found;
            }

            return null;
        }

        /// <summary>Finds the child of the parent that is this transform or holds it.</summary>
        public bool FindChildInParent(Transform parent, [NotNullWhen(true)] out Transform? directNode)
        {
            // Climbs from this transform until the node's parent is the given one. A direct child
            // returns itself; if the climb runs past the root, as it does when this transform is
            // the parent itself, the node is null and the result false.
            directNode = transform;
            while (directNode is not null && directNode.Parent != parent)
                directNode = directNode.Parent;
            return directNode is not null;
        }

        /// <param name="immediate">At once, rather than at the frame's end.</param>
        public void DestroyOnlyChildrens(bool immediate = false)
        {
            // Loops over a copy, since destroying a child can change the list being walked.
            foreach (var child in transform.Children.ToArray())
            {
                if (immediate)
                    child.SceneObject.DestroyNow();
                else
                    child.SceneObject.Destroy();
            }
        }

        /// <summary>Delivers the message to every receiver on the object and below it, depth first.</summary>
        public void SendMessageInChildrens<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
            transform.SceneObject.GetAllInChildren<TReceiver>(includeInactive: true).ForEach(message);
    }

    extension(SceneObject go)
    {
        public T GetOrAddComponent<T>() where T : Component, new() => go.Get<T>() ?? go.Add<T>();

        /// <summary>Looks no more than <paramref name="depth"/> levels down.</summary>
        public T? GetComponentInChildren<T>(int depth, bool includeInactive = false, bool includeSelf = true)
            where T : class
        {
            // Only logs; the search then runs on and returns null, as neither the object nor its
            // children are examined.
            if (!includeSelf && depth < 0)
                Log.Error($"Syntax Error: GetComponentInChildren<{typeof(T).Name}> You searching for nothing.");

            // Depth 0 examines this object alone, and depth 1 its children too. The object's own
            // active state is not checked here, only that of the children below.
            var found = includeSelf ? go.Get<T>() : null;
            foreach (var child in depth > 0 ? go.Transform.Children : [])
            {
                // An inactive child is skipped with its whole subtree unless inactive ones are
                // included. Once something is found, the right side is no longer evaluated, so the
                // first match in child order wins.
                if (includeInactive || child.SceneObject.Active)
                    found ??= child.SceneObject.GetComponentInChildren<T>(depth - 1, includeInactive);
            }

            return found;
        }

        public void DestroyOnlyChildrens(bool immediate = false) => go.Transform.DestroyOnlyChildrens(immediate);

        public void SendMessageInChildrens<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
            go.Transform.SendMessageInChildrens(message);
    }

    extension(IComponent component)
    {
        public T GetOrAddComponent<T>() where T : Component, new() => component.SceneObject.GetOrAddComponent<T>();

        /// <summary>The component on the object or below it; when there is none, a new one on a new child.</summary>
        public T AddOrGetChildObject<T>(string childName) where T : Component, new() =>
            component.SceneObject.GetInChildren<T>(includeInactive: true)
            ?? component.SceneObject.Child(childName).Add<T>();

        public T? GetComponentInChildren<T>(int depth, bool includeInactive = false, bool includeSelf = true)
            where T : class => component.SceneObject.GetComponentInChildren<T>(depth, includeInactive, includeSelf);

        public bool HasInterface<T>() where T : class => component.GetInterface<T>() is not null;

        // The type need only be a class or an interface, and it is looked up on this component's
        // own object.
        public T? GetInterface<T>() where T : class => component.SceneObject.Get<T>();

        public T[] GetInterfacesInChildren<T>(bool includeInactive = false) where T : class =>
            [.. component.SceneObject.GetAllInChildren<T>(includeInactive)];
    }
}
