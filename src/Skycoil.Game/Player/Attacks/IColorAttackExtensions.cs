/*
 * Compares an enemy's weakness with the attack's colour; None matches nothing, not even a
 * colourless attack.
 */
using Skycoil.Game.Battle;

namespace Skycoil.Game.Player.Attacks;

public static class IColorAttackExtensions
{
    public static (bool Matched, float Multiplier) GetColorMultiplier(this IColorAttack attack, AttackType weakness) =>
        weakness != AttackType.None && weakness == attack.AttackType
            ? (true, attack.SameColorDamageMultiplier)
            : (false, 1f);
}
