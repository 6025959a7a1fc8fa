/*
 * Starts a summon without waiting for it, and succeeds even if it was refused; BossWaitForPattern
 * checks for its end.
 */
using Skycoil.Engine.Behaviours;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossSummonPattern : TreeTask
{
    public Shared<Component?> summonPattern = new(null);

    protected override Outcome OnTick()
    {
        if (SummonPattern.In(summonPattern) is not { } summon)
            return Outcome.Failure;

        summon.Do();
        return Outcome.Success;
    }
}
