/*
 * Builds six tentacles out of jointed links, hands them to one controller, and wraps its moves in
 * three gestures that the phases play by name. Equip depends on its order: the controller and its
 * target points come first, then the tentacles, which read those points, then the sprays and
 * gestures. Targets, tentacles and warnings all keep the order of the arms, so one index means the
 * same tentacle everywhere. Interrupt brings the tentacles back to rest from any point in a move.
 */
using Skycoil.Content.Battle.Bosses.Looks;
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Sound;
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Guns;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>Fights with six tentacles, which jab all at once, flick spray, and later slap one after another.</summary>
internal sealed class Maelstrom(BossRig rig) : BossScript(rig)
{
    private const string Jab = "Jab";
    private const string Splash = "Splash";
    private const string Slap = "Slap";

    private const int LinkCount = 14;
    private const float LinkLength = 46f;
    private const float LinkRadius = 30f;
    private const float RootScale = 1.15f;
    private const float TipScale = 0.7f;
    /// <summary>
    /// Pixels at the scale of the last link: 160 × 0.7 = 112.
    /// </summary>
    private const float TipLength = 160f * TipScale;

    /// <summary>Those of one side, from the outermost in: where each grows, and where it reaches in each move.</summary>
    private static readonly Arm[] Arms =
    [
        new(new(100, 66), 80f, Splash: new(400, 300), Jab: new(700, 760), Slap: new(700, 760)),
        new(new(70, 108), 46f, Splash: new(290, 480), Jab: new(500, 1200), Slap: new(360, 1240)),
        new(new(26, 128), 12f, Splash: new(100, 580), Jab: new(175, 1280), Slap: new(90, 1280)),
    ];

    private readonly List<StrikeWarning> _warnings = [];
    private QOZBossC _moves = null!;

    protected override void Equip()
    {
        // Reversing the mirrored half makes the order run straight across the boss, with roots at
        // x = 100, 70, 26, -26, -70 and -100.
        Arm[] arms = [.. Arms, .. Enumerable.Reverse(Arms).Select(arm => arm.Mirrored)];
        // The wind-up points lie 270 pixels out from each root along its own splay. For the
        // outermost arm that is about (366, 113).
        _moves = Rig.Root.Add(new QOZBossC
        {
            TentacleWindUpIK = [.. arms.Select(arm => Point(arm.Root + arm.Heading * 270f))],
            TentacleSplashIK = [.. arms.Select(arm => Point(arm.Splash))],
            TentacleJabIK = [.. arms.Select(arm => Point(arm.Jab))],
            TentacleSlapIK = [.. arms.Select(arm => Point(arm.Slap))],
            SplashInterval = 0.22f,
            SlapInterval = 0.9f,
            SlapWindUp = 0.7f,
            SlapRelease = 0.15f,
        });
        // Has to come after _moves is assigned, because Tentacle looks up its jab target there.
        _moves.Tentacles = [.. arms.Select(Tentacle)];
        // The spray guns are mounted on the splash points themselves, not on the tentacles.
        _moves.TentacleSplashAttack = [.. _moves.TentacleSplashIK.Select(Spray)];

        Rig.Figure.AddGesture(new Clip(Splash) { Length = 2f }.Call(0f, _moves.SplashAll));
        // The lanes may still point at the jab's targets, so they are moved to the slap's before
        // the slaps begin.
        Rig.Figure.AddGesture(new Clip(Slap) { Length = 4.8f }
            .Call(0f, () => WarnOf(_moves.TentacleSlapIK))
            .Call(0f, _moves.SlapAll));
        // The tentacles stay wound up for 1.4 seconds, which is the player's warning, then strike,
        // and relax 0.8 seconds later.
        Rig.Figure.AddGesture(new Clip(Jab) { Length = 3f }
            .Call(0f, () => WarnOf(_moves.TentacleJabIK))
            .Call(0f, _moves.WindUpAll)
            .Call(0f, Sounds.Playing("enemy-laser-warning"))
            .Call(1.4f, _moves.JabAll)
            .Call(1.4f, Sounds.Playing("enemy-shot-heavy"))
            .Call(2.2f, _moves.RelaxAll));
    }

    protected override TreeTask[] Phases() =>
    [
        new Forever(Gesture(Jab), Wander(), Gesture(Splash), Rest(0.6f), Fire("ink", 2.2f), Rest(1.2f), Wander()),
        new Sequence(CallFledglings(), new Forever(
            Gesture(Slap),
            Wander(),
            Tell(),
            Fire("whirlpool", 3.2f),
            Rest(1.6f),
            Gesture(Jab),
            Gesture(Splash),
            Wander(),
            Rest(1f))),
    ];

    /// <summary>
    /// The controller is stopped first, then each tentacle and spray. Relaxing comes last, when
    /// none of their routines is left to pull against it.
    /// </summary>
    protected override void Interrupt()
    {
        _moves.StopRoutines();
        foreach (var tentacle in _moves.Tentacles)
            tentacle.StopRoutines();
        foreach (var spray in _moves.TentacleSplashAttack)
            spray.StopShooting();
        _moves.RelaxAll();
    }

    private void WarnOf(Transform[] targets)
    {
        // Pairs by position, which works because Equip builds the tentacles, and with them the
        // warnings, in the order of the arms.
        foreach (var (warning, target) in _warnings.Zip(targets))
            warning.Target = target;
    }

    private Transform Point(Vector2 at) => Rig.Root.Child("Reach", EnemyGuns.OnModel(at)).Transform;

    private EnemyWeaponController Spray(Transform at) => Rig.Sheet.Guns["spray"].MountOn(at.SceneObject);

    private QOZBossCTentacle Tentacle(Arm arm, int number)
    {
        var host = Rig.Figure.Look.Child("Tentacle", EnemyGuns.OnModel(arm.Root));
        host.Transform.LocalRotation = Quaternion.Around(Vector3.Up, arm.Splay);
        (Transform Joint, float Length)[] links = [.. Enumerable.Range(0, LinkCount).Select(index => Link(host, index))];
        // Unstretched, the links add up to 14 × 46 × 0.925, about 596 pixels. The farthest target
        // is some 1174 from its root, so a stretch of 2.1, about 1251, still reaches it. Check
        // this when moving a target.
        var chain = host.Add(new TentacleChain
        {
            Links = links,
            RestCurl = -arm.Splay,
            RestStretch = 0.6f,
            MostStretch = 2.1f,
            WavePhase = number * 2f,
        });
        var drops = Bursts.Twinkles(HitEffects.Ice, count: 0, reach: 0.3f) with
        {
            PlaysWhenEnabled = false,
            Loops = true,
            Duration = 1f,
            Rate = 25f,
        };
        var tentacle = host.Add(new QOZBossCTentacle
        {
            TailAnimator = chain,
            Sprites = [.. host.GetAllInChildren<SpriteRenderer>()],
            Colliders = [.. host.GetAllInChildren<Collider>()],
            Particles = [links[^1].Joint.SceneObject.Add(new ParticleSystem(drops))],
        });
        tentacle.Relax();
        // Leaves out the last picture, the tip, which keeps its shape. This relies on the sprites
        // being found in the order of the links.
        host.Add(new StretchedLinks { Chain = chain, Pictures = tentacle.Sprites[..^1] });
        // The overreach is half the tip's picture, 56 pixels, turned into world units. WarnOf
        // replaces the target before each jab or slap.
        _warnings.Add(host.Add(new StrikeWarning
        {
            Chain = chain,
            Lane = host.Child("Lane").Add<LaneWarning>(),
            Target = _moves.TentacleJabIK[number],
            Overreach = TipLength / 2 / Sprite.PixelsPerUnit,
        }));
        return tentacle;
    }

    private (Transform Joint, float Length) Link(SceneObject host, int index)
    {
        // Dividing by one less than the count gives the last link exactly TipScale, on which
        // TipLength relies.
        var scale = float.Lerp(RootScale, TipScale, index / (LinkCount - 1f));
        var link = host.Child("Link");
        var picture = index == LinkCount - 1 ? "tentacle-tip" : "tentacle";
        // Each link is drawn beneath the one nearer the root, and all of them beneath
        // BossFigure.Order.
        link.Add(Rig.Figure.Picture(picture, BossFigure.Order - 1 - index)).Scale = new(scale);
        BossRig.AddCollider(link, new(new(0, LinkLength / 2), LinkRadius * scale));
        return (link.Transform, LinkLength * scale / Sprite.PixelsPerUnit);
    }

    /// <summary>Pixels of the picture; the splay is degrees to the right of straight ahead.</summary>
    private sealed record Arm(Vector2 Root, float Splay, Vector2 Splash, Vector2 Jab, Vector2 Slap)
    {
        private static readonly Vector2 Mirror = new(-1, 1);

        /// <summary>
        /// SinPi and CosPi take half turns, hence the 180. A splay of 0 gives (0, 1), straight
        /// ahead, and 90 gives (1, 0).
        /// </summary>
        public Vector2 Heading => new(float.SinPi(Splay / 180f), float.CosPi(Splay / 180f));

        public Arm Mirrored => new(Root * Mirror, -Splay, Splash * Mirror, Jab * Mirror, Slap * Mirror);
    }
}
