namespace Skycoil.Game.Player.Explosions;

/// <summary>A pooled explosion, whose area follows its own place and scales its object.</summary>
public class PlayerExplosion : AreaAttack
{
    public override Vector3 GetPosition() => Transform.Position;

    public override Quaternion GetRotation() => Transform.Rotation;

    protected override void Resize(float factor)
    {
        base.Resize(factor);
        Transform.LocalScale = originalScale * factor;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Transform.LocalScale = originalScale;
    }
}
