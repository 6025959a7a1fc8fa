using Skycoil.Engine.Behaviours;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Fails while the summoned pattern runs; the waiting is up to the branch above it.</summary>
public sealed class BossWaitForPattern : ConditionTask
{
    public Shared<Component?> summonPattern = new(null);

    protected override bool Holds() => SummonPattern.In(summonPattern) is { IsCompleted: true };
}
