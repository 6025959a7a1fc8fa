/*
 * Holds a hit's position, rotation and size by value, so PlayerAttack can take it before dealing
 * damage and show it afterwards, even if victim or attack has been pooled meanwhile.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Effects;

namespace Skycoil.Game.Player.Attacks;

/// <summary>Where a hit is shown, and how large.</summary>
internal readonly record struct HitPlace(Vector3 Position, Quaternion Rotation, float Size)
{
    public void Show(ParticleSystem? particles, Template? effect)
    {
        if (particles.IsAlive)
            particles.Emit(Position, Rotation, Size);
        // Independent of the particles: given both, both show.
        if (effect is not null && HitEffectController.Instance.IsAlive)
            HitEffectController.Instance.SpawnEffect(effect, Position, Rotation, Size);
    }

    public void ShowMatch(AttackType color)
    {
        if (HitEffectController.Instance.IsAlive)
            HitEffectController.Instance.SpawnMatchedColorEffect(color, Position, Rotation, Size);
    }
}
