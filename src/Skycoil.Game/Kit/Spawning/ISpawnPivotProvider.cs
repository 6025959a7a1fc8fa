namespace Skycoil.Game.Kit.Spawning;

/// <summary>Tells a spawner where to spawn, in world space.</summary>
public interface ISpawnPivotProvider : IComponent
{
    void GetPivot(out Vector3 position, out Quaternion rotation, out Transform? parent);
}
