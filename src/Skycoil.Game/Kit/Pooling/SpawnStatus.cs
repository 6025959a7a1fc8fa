/*
 * Handlers receive the copy and the template it was made from.
 */
namespace Skycoil.Game.Kit.Pooling;

public delegate void SpawnStatus(SceneObject token, Template template);
