namespace Skycoil.Game.Player.Weapons;

/// <summary>Hears that a gun's shooting routine has ended.</summary>
public interface IPlayerWeaponStoppedHandler
{
    void OnPlayerWeaponStopped(PlayerWeaponBase playerWeapon);
}
