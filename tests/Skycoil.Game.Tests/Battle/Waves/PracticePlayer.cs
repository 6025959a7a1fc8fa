/*
 * Joins IPlayer.KillableShipList when created and then damages enemies frame by frame, while the
 * methods that would hurt it do nothing. A test sets the pace through DamagePerSecond, whose
 * default of 0 kills nobody.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Player;

namespace Skycoil.Game.Tests.Battle.Waves;

/// <summary>A player that can't die. It stands low in the field, and wears down every enemy in view.</summary>
public sealed class PracticePlayer : Component, IPlayer
{
    public float DamagePerSecond;

    public ShipData ShipData { get; set; } = ShipData.Empty;

    public int GetHitPoint() => 1;

    public void DamageBy(IEnemy enemy) { }

    public void DamageBy(EnemyAttack enemyAttack) { }

    public void Kill() { }

    protected override void OnCreated()
    {
        Transform.Position = new(0, -2, 0);
        IPlayer.KillableShipList.Add(this);
    }

    protected override void OnFrame()
    {
        // The loop runs over a copy, since a killed enemy may leave the list meanwhile.
        foreach (var enemy in Enemy.KillableEnemyList.ToArray())
        {
            var inView = CameraUtility.Instance!.IsInsideViewRect(enemy.Transform.Position);
            // Scaling by Time.Delta makes the damage a rate: at 1000 a second, 100 points take 0.1
            // seconds.
            if (inView && enemy.CanBeDamaged() && !enemy.IsIndestructible())
                enemy.Damage(DamagePerSecond * Time.Delta);
        }
    }
}
