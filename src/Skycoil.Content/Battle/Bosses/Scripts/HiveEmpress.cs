/*
 * Gives the boss an opening phase of stings, fans and drones, and a second one in which a guard is
 * called again whenever it is gone.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>The first boss: slow aimed stings and wide fans, and her swarm does the rest.</summary>
internal sealed class HiveEmpress(BossRig rig) : BossScript(rig)
{
    protected override TreeTask[] Phases()
    {
        var drones = Brood("escort", AttackType.Red);
        var guard = Brood("hive-guard", AttackType.Green);
        // In the second phase IsGone fails while the guard is still out, and the selector then
        // falls through to a short burst of fans. CallFledglings stands outside the loop, so it
        // runs once.
        return
        [
            new Forever(
                Pace(0.7f),
                Firing("stings", GoAcross(0.3f), GoAcross(0.7f)),
                GoAcross(0.5f),
                Tell(),
                Fire("fans", 2.6f),
                Summon(drones),
                Rest(1.2f)),
            new Sequence(CallFledglings(), new Forever(
                Tell(),
                Fire("honeycomb", 3.4f),
                Firing("stings", Wander(), Rest(0.8f), Wander(), Rest(0.8f)),
                new Selector(new Sequence(IsGone(guard), Summon(guard)), Fire("fans", 1.2f)),
                Rest(1f))),
        ];
    }
}
