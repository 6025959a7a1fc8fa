namespace Skycoil.Game.Battle.Enemies.Deaths;

/// <summary>How a minion's model dies. Only the first one found on the minion is played.</summary>
public interface IMinionDeathEffect : IComponent
{
    void DoDeathEffect();
}
