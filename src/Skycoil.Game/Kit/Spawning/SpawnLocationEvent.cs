namespace Skycoil.Game.Kit.Spawning;

/// <summary>Tells of a new copy, and of its world pose.</summary>
public delegate void SpawnLocationEvent(SceneObject copy, Vector3 position, Quaternion rotation);
