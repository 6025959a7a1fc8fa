/*
 * Builds a boss's pictures from its sheet and gives them an animator whose clips BossScript
 * triggers by name. The constructor must add the pieces first, because each adds its own turn to
 * the tell clip and the core is looked up among them. Rage hides its change of state in the middle
 * of its clip, where Enrage shows the core and quickens the limbs. On death, Collapse cuts the
 * pictures loose from the boss.
 */
using Skycoil.Content.Battle.Bosses.Looks;
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Looks;
using Skycoil.Content.Sound;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Content.Battle.Bosses;

/// <summary>A boss's pictures, and the gestures by which it tells what it is about to do.</summary>
internal sealed class BossFigure
{
    /// <summary>
    /// Each of these names is clip, state and trigger in one. BossScript.Gesture sets the trigger
    /// and waits for the state of the same name, so the three must stay equal.
    /// </summary>
    public const string Idle = "Idle";
    public const string Tell = "Tell";
    public const string Rage = "Rage";
    public const string Vanish = "Vanish";
    public const string Appear = "Appear";

    /// <summary>Below the creatures that a boss summons, with room underneath for its tentacles.</summary>
    public const int Order = DrawOrder.Enemies - 30;

    /// <summary>
    /// The script goes on at 95% of a gesture, here after 0.855 seconds. WindUp lets go between
    /// 0.792 and 0.9, so the attack opens during the release.
    /// </summary>
    private const float TellSeconds = 0.9f;
    private const float RageSeconds = 1.5f;
    private const float FadeSeconds = 0.55f;

    /// <summary>How much faster the limbs move after each rage.</summary>
    private const float Quickening = 1.4f;

    private static readonly Template Roar = HitEffects.Of("Boss rage", "explosion-big", () =>
    [
        Bursts.Ring(Color.White, 4.5f, 0.6f), Bursts.Ring(HitEffects.Gold, 3f, 0.7f) with { Delay = 0.15f },
        Bursts.Debris(HitEffects.Brass, 14, 1.6f), Bursts.Flare(HitEffects.Gold, 2.4f, 0.4f),
    ]);

    private readonly BossSheet _sheet;
    private readonly List<Limb> _limbs = [];
    /// <summary>
    /// AddPiece fills this while the body is built, and Telling adds the rest before it becomes a
    /// state.
    /// </summary>
    private readonly Clip _tell = new(Tell);
    private readonly Clip _rage = new(Rage);
    private readonly SceneObject _core;

    public BossFigure(SceneObject root, BossSheet sheet)
    {
        _sheet = sheet;
        Look = root.Child("Look");

        // The body comes first among the children, since it stands for the whole boss.
        foreach (var (depth, piece) in sheet.Pieces.Index().OrderBy(entry => entry.Item.Picture != "body"))
        {
            // Depth is the place in the sheet, numbered before the sorting, so a body listed
            // fourth is built first but still draws at Order + 3. A mirrored twin shares its
            // depth.
            AddPiece(piece, depth, side: 1f);
            if (piece.Pair)
                AddPiece(piece, depth, side: -1f);
        }

        // A sheet must have a piece whose picture is "core", or building the boss fails here. It
        // stays hidden until the first rage.
        _core = _limbs.Find(limb => limb.SceneObject.Name == "core")!.SceneObject;
        _core.Active = false;
        // Collects the renderers there are now, so it has to follow the pieces.
        root.Add(new HitFlash { Renderers = [.. Look.GetAllInChildren<SpriteRenderer>()], Strength = 0.2f });
        Animator = root.Add(new Animator().State(new Clip(Idle)));
        AddGesture(Telling());
        AddGesture(Raging());
        AddGesture(new Clip(Appear).Scale(Look, Curve.Eased((0f, 0f), (FadeSeconds, 1.08f), (FadeSeconds * 1.4f, 1f))));
        // Unlike the other gestures this one has no way back to Idle, so the boss stays shrunk to
        // nothing until another trigger, such as Appear, takes over.
        Animator.State(new Clip(Vanish).Scale(Look, Curve.Eased((0f, 1f), (0.12f, 1.08f), (FadeSeconds, 0f))))
            .OnTrigger(Vanish, to: Vanish);
    }

    public SceneObject Look { get; }

    public Animator Animator { get; }

    /// <summary>A clip that is played on the trigger of its own name.</summary>
    public void AddGesture(Clip clip) => Animator.State(clip, then: Idle).OnTrigger(clip.Name, to: clip.Name);

    public SpriteRenderer Picture(string piece, int order) => new($"{_sheet.Art}-{piece}", order, Nose.Forward);

    /// <summary>Leaves the pictures behind, to burn out under the blasts.</summary>
    public void Collapse()
    {
        // Without a parent the pictures no longer go when the boss's object does.
        Look.Transform.SetParent(null);
        Look.Add<BossWreck>();
        Shake();
    }

    private static void Shake()
    {
        if (CameraUtility.Instance.IsAlive)
            CameraUtility.Instance.Shake();
    }

    private void AddPiece(BossPiece piece, int depth, float side)
    {
        // The joint carries the turn of the tell clip, and the picture below it carries the Limb,
        // so the two motions add up instead of overwriting each other.
        var joint = Look.Child("Joint", EnemyGuns.OnModel(piece.At with { X = piece.At.X * side }));
        var picture = joint.Child(piece.Picture).Add(Picture(piece.Picture, Order + depth));
        (picture.FlipX, picture.Scale) = (side < 0, new(piece.Scale));
        _limbs.Add(picture.SceneObject.Add(new Limb(piece, side, lag: depth)));

        if (piece.Rears != 0)
            _tell.Turn(joint, Vector3.Down, WindUp(piece.Rears * side));
    }

    /// <summary>Builds up slowly to its peak, and is let go at the end.</summary>
    private static Curve WindUp(float peak) =>
        Curve.Eased((0f, 0f), (0.6f * TellSeconds, peak), (0.88f * TellSeconds, peak), (TellSeconds, 0f));

    private Clip Telling()
    {
        var charge = Look.Child("Charge", EnemyGuns.OnModel(_sheet.Mouth)).Add(new ChargeGlow
        {
            SortingOrder = DrawOrder.Effects,
        });
        return _tell
            .Move(Look, Vector3.Back, WindUp(0.1f))
            .Blend(() => charge.Charge, value => charge.Charge = value, Curve.Linear((0f, 0f), (TellSeconds, 1f)))
            .Call(0f, Sounds.Playing("enemy-laser-warning"));
    }

    private Clip Raging()
    {
        // Twenty swings grow over the first 0.75 seconds: key 1 is at +0.003, key 2 at -0.006, key
        // 19 at +0.057. The last is forced to 0, so that the body is centred when it bursts.
        const int Shudders = 20;
        const float Burst = RageSeconds / 2;
        var shudder = Curve.Linear(
        [
            .. Enumerable.Range(0, Shudders + 1)
                .Select(i => new CurveKey(Burst * i / Shudders, i == Shudders ? 0f : (i % 2 * 2 - 1) * 0.003f * i)),
        ]);
        return _rage
            .Move(Look, Vector3.Right, shudder)
            .Scale(Look, Curve.Eased((0f, 1f), (Burst, 0.9f), (Burst + 0.12f, 1.16f), (RageSeconds, 1f)))
            .Call(Burst, Enrage);
    }

    /// <summary>
    /// Called from the middle of the rage clip, once for each rage. Showing the core again changes
    /// nothing, but the limbs are told to quicken each time.
    /// </summary>
    private void Enrage()
    {
        _core.Active = true;
        foreach (var limb in _limbs)
            limb.Enrage(Quickening);
        HitEffects.Show(Roar, _core.Transform);
        Shake();
    }
}
