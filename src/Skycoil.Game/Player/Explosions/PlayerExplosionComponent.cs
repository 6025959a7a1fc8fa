namespace Skycoil.Game.Player.Explosions;

/// <summary>An explosion without an object of its own. It sits on its module's, and is free again once disabled.</summary>
public sealed class PlayerExplosionComponent : AreaAttack
{
    /// <summary>In the world.</summary>
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;

    public override Vector3 GetPosition() => Position;

    public override Quaternion GetRotation() => Rotation;

    public override void DestroySelf() => Enabled = false;

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // Or it would go off again, at the old place, when its gun next comes out of the pool.
        Enabled = false;
    }
}
