namespace Skycoil.Game.Battle.HitPoints;

/// <summary>Hears of the hit that ends a <see cref="Damagable"/>.</summary>
public interface IDestroyedByDamageHandler
{
    void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop);
}
