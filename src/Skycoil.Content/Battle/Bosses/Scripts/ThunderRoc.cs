/*
 * Flies a figure of eight while shedding feathers, and breaks it up with aimed bolts and, in the
 * second phase, a charge.
 */
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>Never still: it sheds feathers in long swoops, and stops only to aim its lightning.</summary>
internal sealed class ThunderRoc(BossRig rig) : BossScript(rig)
{
    private static readonly Curve EightAcross = Curve.Wave(period: 6f, amplitude: 0.28f, centre: 0.5f);

    /// <summary>
    /// Height dips and rises twice while EightAcross swings once between 0.22 and 0.78, which draws
    /// the eight. Both take 6 seconds, so change them together.
    /// </summary>
    private static readonly Curve EightUp =
        Curve.Smooth((0f, Perch), (0.75f, 0.64f), (2.25f, 0.75f), (3.75f, 0.64f), (5.25f, 0.75f), (6f, Perch));

    /// <summary>
    /// The charge ends at a height of -0.3, below zero, and the blink brings it back to the perch.
    /// </summary>
    protected override TreeTask[] Phases() =>
    [
        new Forever(
            Pace(3f, eagerness: 6f),
            Firing("feathers", Fly(EightAcross, EightUp)),
            Rest(0.6f),
            Bolt("bolt"),
            Bolt("bolt"),
            Turn(0f)),
        new Sequence(CallFledglings(), new Forever(
            Bolt("fork"),
            Turn(0f),
            Fire("gale", 2.6f),
            Rest(1f),
            LineUp(),
            Charge(toHeight: -0.3f, speed: 6f, widthPixels: 260f),
            Blink(0.5f, Perch),
            Pace(3f, eagerness: 6f),
            Firing("feathers", Fly(EightAcross, EightUp)),
            Rest(0.6f))),
    ];

    /// <summary>
    /// Leaves the boss turned the way it aimed, so both phases follow their bolts with Turn(0f).
    /// </summary>
    private Sequence Bolt(string gun) => new(Aim(), Fire(gun, 1.7f), Rest(0.2f));
}
