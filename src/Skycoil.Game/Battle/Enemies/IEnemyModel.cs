namespace Skycoil.Game.Battle.Enemies;

/// <summary>A shell that carries a pooled model, and gives it back along with itself.</summary>
public interface IEnemyModel : IComponent
{
    SceneObject? EnemyModel { get; set; }
}
