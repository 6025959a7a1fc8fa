/*
 * Plays hits on a spawned dragon and reads back what the screen shows for them: particle systems
 * by name, hearts whose clip "Leave" is playing, the time scale and the mark of a fatal hit. The
 * constructor puts that mark into the scene, and the test then spawns the dragon it needs. Tests
 * that deal damage call Spawn, then Recover, then the hit, and step the clock with Frames or
 * Seconds before they read what takes time. Playing turns the running effects of one part into a
 * string to compare.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Dragon.Looks;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Tests.Dragon;

/// <summary>A player tells from the screen what a hit cost, and what ended the flight.</summary>
public sealed class HitLookTests : DragonTest
{
    /// <summary>
    /// The order here is the order of names in Playing's result, so an expected string must follow
    /// it: "Struck Wounded", not "Wounded Struck".
    /// </summary>
    private static readonly string[] HitLooks = ["Struck", "Wounded", "Blocked", "Deflected"];

    private readonly SceneObject _mark;

    public HitLookTests() => _mark = Scenes.Active.Add(FatalHitMark.Build());

    private static int HeartsLeaving => Scenes.FindAll<ClipPlayer>().Count(player => player.IsPlaying("Leave"));

    [Theory]
    [InlineData("head", "Struck Wounded", 1)]
    [InlineData("shielded head", "Struck Blocked", 0)]
    [InlineData("head in the tutorial", "Struck", 0)]
    [InlineData("tail", "Struck Wounded", 1)]
    [InlineData("tail in the tutorial", "Struck", 0)]
    public void A_hit_shows_what_it_cost_and_a_lost_heart_leaves_the_display(string hit, string looks, int lost)
    {
        Spawn("A1", ",T/1/1/2");
        Recover();
        // The wording of a row is its setup: the ending "tutorial" starts such a wave, the
        // beginning "shielded" raises a shield, and "tail" picks the tail instead of the head.
        if (hit.EndsWith("tutorial", StringComparison.Ordinal))
            StartTutorialWave();
        if (hit.StartsWith("shielded", StringComparison.Ordinal))
            Dragon.SetShieldOn(0);

        DragonLink part = hit.Contains("tail", StringComparison.Ordinal) ? Dragon.Tail! : Dragon.Head!;
        if (part is DragonTail tail)
            Dragon.DamageTail(tail);
        else
            Dragon.DamageHead();
        // The looks are read in the frame of the hit, the hearts one frame later.
        var shown = Playing(part);
        Frames();

        Assert.Equal((looks, lost), (shown, HeartsLeaving));
    }

    [Fact]
    public void Hearts_that_a_part_comes_without_are_no_loss()
    {
        Spawn("A1", ",T/1/1/1", head: "H/1/1/1");
        // No hit is dealt; three frames give the display time to start a "Leave" clip if it took
        // the missing hearts for lost ones.
        Frames(3);
        Assert.Equal(0, HeartsLeaving);
    }

    /// <summary>
    /// With a last number of 1 a single hit is fatal; with 2 the flight goes on and FatalHitBy
    /// stays null.
    /// </summary>
    [Theory]
    [InlineData("H/1/1/2", false)]
    [InlineData("H/1/1/1", true)]
    public void Only_the_hit_that_ends_the_flight_names_what_dealt_it(string head, bool fatal)
    {
        Spawn("A1", head: head);
        Recover();
        var shot = Place(new EnemyAttack());

        Dragon.DamageBy(shot);

        Assert.Equal(fatal ? shot.SceneObject : null, Dragon.FatalHitBy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_slows_the_battle_on_the_curve_of_every_hit(bool byAShot)
    {
        Spawn(head: "H/1/1/1");
        Recover();

        if (byAShot)
            Dragon.DamageBy(Place(new EnemyAttack()));
        else
            Dragon.Kill();
        // The steps add up to 0.24, 0.74 and 1.1 seconds after the death. The query is lazy: time
        // moves while the assertion reads it, so reading it twice would move the clock again.
        var scales = new[] { 0.24, 0.5, 0.36 }.Select(seconds =>
        {
            Seconds(seconds);
            return MathF.Round(Time.Scale, 1);
        });

        Assert.Equal([0.2f, 0.6f, 1f], scales);
    }

    [Fact]
    public void The_mark_of_the_last_hit_outlasts_the_slow_motion_and_then_switches_itself_off()
    {
        Spawn(head: "H/1/1/1");
        Recover();
        // The mark is still switched off here, so its ring is found only with inactive objects
        // included.
        var ring = _mark.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(renderer => renderer.SceneObject.Name == "Ring");
        var waiting = _mark.Active;

        Dragon.DamageBy(Place(new EnemyAttack()));
        // Join runs the query at once, so the mark is read 0.1 and 3 seconds after the hit; at 3.6
        // seconds it must be off.
        var shown = string.Join(' ', new[] { 0.1, 2.9 }.Select(seconds =>
        {
            Seconds(seconds);
            return (_mark.Active, ring.Color.A);
        }));
        Seconds(0.6);

        Assert.Equal((false, "(True, 1) (True, 1)", false), (waiting, shown, _mark.Active));
    }

    [Fact]
    public void A_fatal_beam_is_marked_where_it_crossed_the_head()
    {
        Spawn(head: "H/1/1/1");
        Recover();
        var head = Dragon.Head!.Transform.Position;
        // The beam starts 2 units above the head and 0.05 to its side and points straight down, so
        // it passes level with the head at that same 0.05, where the mark is expected.
        var beam = Place(new EnemyLaser());
        (beam.Transform.Position, beam.Transform.Rotation) =
            (head + new Vector3(0.05f, 2f, 0f), Quaternion.Facing(Vector3.Down, Vector3.Back));

        Dragon.DamageBy(beam);
        Frames();

        var marked = _mark.Transform.Position;
        Assert.True(Vector3.Distance(head + new Vector3(0.05f, 0f, 0f), marked) < 1e-3f, $"Marked at {marked}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_on_a_body_glances_off_it_without_a_flinch(bool shielded)
    {
        Spawn("A1 B1");
        Recover();
        var body = Dragon.BodyList[0];
        if (shielded)
            body.SetShield(true);
        var picture = body.SceneObject.GetAllInChildren<SpriteRenderer>().Single(r => r.SceneObject.Name == "Picture");
        var resting = picture.Scale;

        body.DamageBy(Place(new EnemyAttack()));
        var shown = Playing(body);
        // A flinch would change the picture's scale, so three frames pass before it is compared
        // with the resting one.
        Frames(3);

        Assert.Equal(("Deflected", resting), (shown, picture.Scale));
    }

    private static string Playing(DragonLink part) => string.Join(' ', HitLooks.Where(look =>
        part.SceneObject.GetAllInChildren<ParticleSystem>().Any(system => system.SceneObject.Name == look && system.IsPlaying)));

    private void StartTutorialWave()
    {
        var map = Campaign.Loaded["World01_Zone01_Stage01"];
        Runner.SetMap(map);
        Runner.SetWaveNumber(1);
        Runner.StartWave(map.WaveSettings[0], isTutorial: true, isTrial: false);
    }
}
