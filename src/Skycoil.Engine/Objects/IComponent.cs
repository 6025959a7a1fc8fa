namespace Skycoil.Engine.Objects;

/// <summary>The base of an interface that only components offer, so that its users can reach the object.</summary>
public interface IComponent : IDestructible
{
    SceneObject SceneObject { get; }

    Transform Transform { get; }
}
