/*
 * Runs a web boss whose second phase puts wards between it and harm. Equip adds the WardThreads
 * that show this, and they follow the boss's indestructible state by themselves, so Warded only
 * has to switch it.
 */
using Skycoil.Content.Battle.Bosses.Looks;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>Spins webs of beams and drops on its thread. Later it hides behind wards, and the web turns.</summary>
internal sealed class RimeWeaver(BossRig rig) : BossScript(rig)
{
    /// <summary>Wards that nobody shoots must not make the fight endless.</summary>
    private const float LongestWarding = 14f;

    protected override void Equip() =>
        Rig.Root.Add(new WardThreads { Warded = Rig.Boss, SortingOrder = DrawOrder.Enemies - 1 });

    protected override TreeTask[] Phases()
    {
        var web = Swivel("web");
        var wards = Brood("wards", AttackType.Green);
        // While any wards are left the first branch fails, and Rest(0f) succeeds in its place.
        // Without it the selector would fail and the sequence could not go on to the web.
        return
        [
            new Forever(
                Firing("web", Rest(1.2f), Fire("strands", 3f), Rest(1f)),
                Rest(1f),
                LineUp(),
                Tell(),
                GoToHeight(0.56f),
                Fire("venom", 1.4f),
                GoToHeight(Perch),
                Wander(),
                Rest(0.6f)),
            new Sequence(CallFledglings(), new Forever(
                new Selector(new Sequence(IsGone(wards), Tell(), Summon(wards), Warded(wards)), Rest(0f)),
                GoAcross(0.5f),
                Snap(0f, web),
                TurnPace(7f, web),
                Firing("web", Rest(1.3f), Turn(12f, web), Turn(-12f, web)),
                Tell(),
                Fire("hail", 3f),
                Wander(),
                Fire("venom", 1.4f),
                Rest(2f))),
        ];
    }

    /// <summary>
    /// The race ends when the wards are gone or after 14 seconds. Wards that outlive it stay, but
    /// the boss can be hurt again, and no new ones are called until they are gone.
    /// </summary>
    private Sequence Warded(Shared<Component?> wards) => new(
        new Call(() => Rig.Boss.SetIndestructible(true)),
        Firing("strands", new Race(new Until(IsGone(wards)), Rest(LongestWarding))),
        new Call(() => Rig.Boss.SetIndestructible(false)));
}
