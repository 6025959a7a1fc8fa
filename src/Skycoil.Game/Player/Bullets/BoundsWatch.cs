using Skycoil.Game.Player.Attacks;

namespace Skycoil.Game.Player.Bullets;

/// <summary>Notices that a projectile has strayed from the field, by looking only at every sixth physics step.</summary>
internal struct BoundsWatch
{
    private const int StepsBetweenLooks = 5;

    private int _countdown;

    public bool HasLeft(Transform projectile)
    {
        if (_countdown-- > 0)
            return false;

        _countdown = StepsBetweenLooks;
        return !PlayerAttack.Field.IsInsidePlayerBulletRect(projectile.Position);
    }
}
