using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics.Flat;

/// <summary>A disc that keeps decorations off one another. Without a <see cref="FlatBody"/> it stands firm.</summary>
public sealed class FlatCollider : Component
{
    /// <summary>Before the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    internal FlatBody? Body => SceneObject.Get<FlatBody>() is { Enabled: true } body ? body : null;

    internal float WorldRadius =>
        Radius * MathF.Max(MathF.Abs(Transform.WorldScale.X), MathF.Abs(Transform.WorldScale.Y));

    protected override void OnEnabled() => FlatSpace.Colliders.Add(this);

    protected override void OnDisabled() => FlatSpace.Colliders.Remove(this);
}
