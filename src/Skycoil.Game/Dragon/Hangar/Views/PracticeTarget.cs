using Skycoil.Game.Battle.Enemies;

namespace Skycoil.Game.Dragon.Hangar.Views;

/// <summary>Something for a demo's guns to aim at, since some fire only at an enemy. It never dies.</summary>
public sealed class PracticeTarget : Enemy
{
    public override bool CanDamagePlayer() => false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        killableEnemyList.Add(this);
    }

    protected override void OnDisabled()
    {
        killableEnemyList.Remove(this);
        base.OnDisabled();
    }
}
