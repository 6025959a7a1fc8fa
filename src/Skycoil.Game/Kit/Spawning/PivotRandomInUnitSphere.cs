namespace Skycoil.Game.Kit.Spawning;

/// <summary>Gives a random point of a ball in local space, so the object's scale stretches the ball.</summary>
public sealed class PivotRandomInUnitSphere : Component, ISpawnPivotProvider
{
    public Vector3 m_Offset;
    public float m_Radius = 1f;
    public Transform? parentTransform;

    public void GetPivot(out Vector3 position, out Quaternion rotation, out Transform? parent)
    {
        position = Transform.ToWorldPoint(Rng.InsideUnitBall() * m_Radius + m_Offset);
        rotation = Transform.Rotation;
        parent = parentTransform;
    }
}
