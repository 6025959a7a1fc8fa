namespace Skycoil.Game.Battle.HitPoints;

/// <summary>Hears of each hit that a <see cref="Damagable"/> survives.</summary>
public interface IReceivedDamageHandler
{
    void OnReceivedDamage(SceneObject damagedInstance, BoolHolder? willStop);
}
