using Skycoil.Engine.Behaviours;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>The last boss. Its beams tick like a clock's hands, its shots stop in mid-air, and at last it strikes twelve.</summary>
internal sealed class Hourkeeper(BossRig rig) : BossScript(rig)
{
    private const float DegreesPerTick = 7f;

    protected override TreeTask[] Phases() =>
    [
        new Forever(
            Hands(direction: 1f),
            Tell(),
            Fire("chimes", 3.2f),
            Firing("claws", Wander(), Rest(1f), Go(0.5f, Perch), Rest(1f)),
            Hands(direction: -1f),
            Firing("pendulum", Swing()),
            Rest(1f)),
        new Sequence(CallFledglings(), new Forever(
            Tell(),
            Fire("stopped time", 2.8f),
            Blink(0.28f, Perch),
            Fire("claws", 2f),
            Blink(0.72f, Perch),
            Fire("stopped time", 1.4f),
            Go(0.5f, Perch),
            Firing("pendulum", Swing()),
            Rest(0.8f))),
        new Forever(
            Tell(),
            Fire("midnight", 5f),
            Rest(1.5f),
            Firing("claws", Hands(direction: 1f)),
            Fire("stopped time", 2.8f),
            Rest(1.5f)),
    ];

    /// <summary>The beams never move by a whole gap, so there is always room between them.</summary>
    private Sequence Hands(float direction)
    {
        var hands = Swivel("hands");
        var ticks = Enumerable.Range(-1, 3)
            .Select(tick => new Sequence(Turn(direction * tick * DegreesPerTick, hands), Rest(0.55f)));
        return new(
            Snap(direction * -2 * DegreesPerTick, hands),
            TurnPace(14f, hands),
            Firing("hands", Rest(1.5f), new Sequence([.. ticks])));
    }

    private Sequence Swing()
    {
        var pendulum = Swivel("pendulum");
        return new(Snap(-40f, pendulum), TurnPace(60f, pendulum), Turn(40f, pendulum), Turn(-40f, pendulum));
    }
}
