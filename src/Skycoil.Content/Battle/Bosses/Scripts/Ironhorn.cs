/*
 * Builds two phases around a charge down the lane and the climb back to the perch.
 */
using Skycoil.Engine.Behaviours;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>A brawler: it lines up with the dragon and charges. With its shell open, every landing throws stars.</summary>
internal sealed class Ironhorn(BossRig rig) : BossScript(rig)
{
    /// <summary>
    /// Pixels, as Charge takes them, and the same for both kinds of charge.
    /// </summary>
    private const float LaneWidth = 300f;

    protected override TreeTask[] Phases() =>
    [
        new Forever(
            Fire("cannons", 3.6f),
            Rest(0.8f),
            LineUp(),
            Charge(toHeight: 0.2f, speed: 4f, LaneWidth),
            Rest(0.5f),
            Pace(2.4f),
            GoToHeight(Perch),
            GoAcross(0.5f)),
        new Sequence(CallFledglings(), new Forever(
            Fire("whirl", 3.6f),
            Rest(1.4f),
            Ram(),
            Ram(),
            GoAcross(0.5f),
            Fire("cannons", 2.4f))),
    ];

    /// <summary>
    /// The pace is set after the charge, which has its own speed, so it governs the climb. The
    /// quake goes off back at the perch, not at the bottom of the charge.
    /// </summary>
    private Sequence Ram() => new(
        LineUp(),
        Charge(toHeight: 0.2f, speed: 5f, LaneWidth),
        Rest(0.3f),
        Pace(3f),
        GoToHeight(Perch),
        Fire("quake", 0.5f));
}
