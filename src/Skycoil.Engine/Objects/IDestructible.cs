namespace Skycoil.Engine.Objects;

/// <summary>Something that belongs to a scene and can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
