/*
 * Rolls for a critical hit: at a rate of 0.15, a draw of 0.15 succeeds and 0.16 fails.
 */
namespace Skycoil.Game.Player.Attacks;

public static class ICriticalAttackExtensions
{
    /// <summary>Draws once from the shared generator.</summary>
    public static (bool Critical, float Multiplier) GetCriticalMultiplier(this ICriticalAttack attack) =>
        Rng.Value() <= attack.CriticalRate ? (true, attack.CriticalDamageMultiplier) : (false, 1f);
}
