/*
 * Alternates flights that trail curtains with blinks to one side and the other, each followed by
 * an attack from the new place.
 */
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>Slips in and out of the night, and trails curtains of light with gaps to fly through.</summary>
internal sealed class AuroraLeviathan(BossRig rig) : BossScript(rig)
{
    /// <summary>
    /// Sweeps between 0.25 and 0.75 of the way across. Swell has the same period of 7 seconds, so
    /// both end their cycle together.
    /// </summary>
    private static readonly Curve Drift = Curve.Wave(period: 7f, amplitude: 0.25f, centre: 0.5f);
    private static readonly Curve Swell = Curve.Wave(period: 7f, amplitude: 0.02f, centre: Perch);

    protected override TreeTask[] Phases() =>
    [
        new Forever(
            Firing("curtains", Fly(Drift, Swell)),
            Blink(0.24f, Perch, angle: -25f),
            Fire("ripples", 2f),
            Blink(0.76f, Perch, angle: 25f),
            Fire("ripples", 2f),
            GoFacing(0.5f, Perch, angle: 0f),
            Rest(0.8f)),
        new Sequence(CallFledglings(), new Forever(
            Tell(),
            Fire("corona", 3.4f),
            Ambush(0.22f),
            Ambush(0.78f),
            Blink(0.5f, Perch),
            Firing("pilot fish", Firing("curtains", Fly(Drift, Swell))),
            Rest(1f))),
    ];

    /// <summary>
    /// Aim has to follow the blink, since a direction taken before it would be the one from the old
    /// place.
    /// </summary>
    private Sequence Ambush(float x) => new(Blink(x, Perch), Aim(), Fire("horns", 1.9f));
}
