/*
 * Turns the path's points into animation clips once, on import, and then only plays them. Each
 * clip ends by calling the base class's method for the end of that segment, which picks the next
 * stage and calls back into one of the Follow methods here. Clips are played and removed by the
 * constant names, and a segment without points has no clip.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Paths;

/// <summary>Bakes each segment of a path into a clip, and flies it by playing that. The shell has no parent.</summary>
public sealed class EnemyAnimationLocusController : EnemyLocusController
{
    public const string EntryCurve = "EntryCurve";
    public const string EntryLoopTransitionCurve = "EntryLoopTransitionCurve";
    public const string LoopCurve = "LoopCurve";
    public const string ExitCurve = "ExitCurve";

    /// <summary>Seconds for which a segment of one point holds the enemy on it.</summary>
    private const float LonePointDuration = 0.2f;

    /// <summary>On the same object.</summary>
    public required ClipPlayer Animation;

    public Clip? EntryCurveClip { get; private set; }

    public Clip? EntryLoopTransitionCurveClip { get; private set; }

    public Clip? LoopCurveClip { get; private set; }

    public Clip? ExitCurveClip { get; private set; }

    protected override void OnLocusPointsImported()
    {
        Animation.Clock = AnimationClock.Physics;
        EntryCurveClip = Bake(EntryCurve, EntryPoints, OnLocusTransitToLoop);
        EntryLoopTransitionCurveClip = Bake(EntryLoopTransitionCurve, EntryLoopTransitionPoints, OnLocusEnterLoop);
        LoopCurveClip = Bake(LoopCurve, LoopPoints, OnLocusLoopPoint);
        // Set after baking, and only on this clip, so that laps repeat without a new Play.
        LoopCurveClip?.Loops = true;
        ExitCurveClip = Bake(ExitCurve, ExitPoints, OnLocusExit);
    }

    protected override void FollowEntryPoints() => Animation.Play(EntryCurve);

    protected override void FollowEntryLoopTransitionPoints() => Animation.Play(EntryLoopTransitionCurve);

    protected override void FollowLoopPoints()
    {
        // The base class asks again at every lap, and a clip that is already running is left to go
        // on.
        if (!Animation.IsPlaying(LoopCurve))
            Animation.Play(LoopCurve);
    }

    protected override void FollowExitPoints() => Animation.Play(ExitCurve);

    protected override void StopLocus() => Animation.Stop();

    protected override void OnLocusPointsDestroyed()
    {
        foreach (var name in (ReadOnlySpan<string>)[EntryCurve, EntryLoopTransitionCurve, LoopCurve, ExitCurve])
            Animation.Remove(name);
        EntryCurveClip = EntryLoopTransitionCurveClip = LoopCurveClip = ExitCurveClip = null;
    }

    /// <summary>
    /// Must run after the base class has filled the segments and while a CameraUtility exists.
    /// World positions and CC are fixed here, so later changes to either do not reach the clip.
    /// </summary>
    private Clip? Bake(string name, ArraySegment<EnemyLocusPointData> points, Action atEnd)
    {
        if (points.Count == 0)
            return null;

        var field = CameraUtility.Instance!;
        var (x, y, z) = (new Curve(), new Curve(), new Curve());
        // Times count from the segment's first point: points at 2 and 3.5 get keys at 0 and 1.5,
        // which a CC of 2 plays in 0.75 seconds.
        foreach (var point in points)
            AddKey(point.Pass_Through_Time - points[0].Pass_Through_Time, point.Pass_Through_Pos);
        // A second key at the same place gives the clip a length.
        if (points.Count == 1)
            AddKey(LonePointDuration, points[0].Pass_Through_Pos);

        var clip = new Clip(name) { Speed = CC }.Follow(SceneObject, x, y, z).CallAtEnd(atEnd, atEnd.Method.Name);
        Animation.Add(clip);
        return clip;

        void AddKey(float time, Vector3 onField)
        {
            // X and Y are points of the view, while Z is added to the field's distance from the
            // camera.
            var world = field.ViewRectPointToWorldPoint(onField.X, onField.Y, field.DistanceFromCamera + onField.Z);
            x.Add(time, world.X);
            y.Add(time, world.Y);
            z.Add(time, world.Z);
        }
    }
}
