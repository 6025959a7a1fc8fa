/*
 * Builds the two phases of a boss that fires claw beams while it walks, with bubbles, torpedoes or
 * mines in between.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>Pens the dragon between the beams of its claws and walks sideways. Later it mines the field as well.</summary>
internal sealed class Anvilclaw(BossRig rig) : BossScript(rig)
{
    protected override TreeTask[] Phases()
    {
        // Made once, outside the loop, so that Replenish tops up the same brood in each round.
        var bombers = Brood("powder-crew", AttackType.Red);
        return
        [
            new Forever(
                Pen(toX: 0.3f),
                Fire("bubbles", 2.8f),
                Rest(0.8f),
                Pen(toX: 0.7f),
                Fire("torpedoes", 2.4f),
                Rest(1.2f)),
            new Sequence(CallFledglings(), new Forever(
                GoAcross(0.5f),
                Firing("pen", Rest(1.3f), Firing("spit", TurnPace(9f), Turn(13f), Turn(-13f))),
                Cruise(),
                Turn(0f),
                Tell(),
                Firing("mines", GoAcross(0.25f), GoAcross(0.75f)),
                Replenish(bombers),
                Fire("bubbles", 2.8f),
                Rest(1.4f))),
        ];
    }

    /// <summary>
    /// It lines up before the beams start and stands for 1.3 seconds before it walks, which leaves
    /// time to get between them. The slow pace is for this walk alone, hence the Cruise after it.
    /// </summary>
    private Sequence Pen(float toX) =>
        new(Cruise(), LineUp(), Firing("pen", Rest(1.3f), Pace(0.45f), GoAcross(toX), Rest(0.4f)), Cruise());
}
