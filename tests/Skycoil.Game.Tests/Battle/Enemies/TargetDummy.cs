/*
 * Joins the shared list of killable ships when it is created, then adds the game time to Hits
 * whenever an enemy or shot hurts it, so a test can check both the number and the moments.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player;

namespace Skycoil.Game.Tests.Battle.Enemies;

/// <summary>A player that only notes when it was hurt.</summary>
public sealed class TargetDummy : Component, IPlayer
{
    public List<double> Hits { get; } = [];

    public ShipData ShipData { get; set; } = ShipData.Empty;

    public int GetHitPoint() => 1;

    public void DamageBy(IEnemy enemy) => Hits.Add(Time.Now);

    public void DamageBy(EnemyAttack enemyAttack) => Hits.Add(Time.Now);

    public void Kill() { }

    protected override void OnCreated() => IPlayer.KillableShipList.Add(this);
}
