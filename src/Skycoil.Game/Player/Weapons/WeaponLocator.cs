namespace Skycoil.Game.Player.Weapons;

/// <summary>A muzzle point of a ship. Its anchor stays flat on the play field, however the ship banks.</summary>
public sealed class WeaponLocator : Component
{
    public Transform? Root;

    /// <summary>Made when the locator is created.</summary>
    public Transform Anchor { get; private set; } = null!;

    protected override void OnCreated() => Anchor = SceneObject.Child($"{SceneObject.Name} Anchor").Transform;

    protected override void OnPhysicsStep()
    {
        if (!Root.IsAlive)
            return;

        var up = Root.Up;
        var ahead = Vector3.Cross(Vector3.Cross(up, Transform.Forward), up);
        Anchor.SetPose(Transform.Position.XY.WithZ(Root.Position.Z), Quaternion.Facing(ahead, up));
    }
}
