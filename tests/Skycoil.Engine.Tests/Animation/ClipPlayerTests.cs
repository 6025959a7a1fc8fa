/*
 * Plays clips and tweens on one placed object and checks its pose, the calls made along the way
 * and what remains afterwards. Play applies the first pose at once; from then on Seconds and
 * Frames move the time, which the chosen clock passes to the player. Clips act relative to the
 * object's own pose, or set its path outright with Follow.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private const double Close = 1e-4;

    private readonly ClipPlayer _player;

    public ClipPlayerTests() => _player = Place(new ClipPlayer());

    private SceneObject Thing => _player.SceneObject;

    [Fact]
    public void A_path_in_physics_steps_keeps_its_speed_and_hands_over_at_its_end()
    {
        var flat = Curve.Constant(0);
        // At twice the speed, three seconds of path take 1.5 s. Two smooth keys make a straight
        // line, so after 0.5 s X is 1 + 6 / 3 = 3.
        var entry = new Clip("Entry") { Speed = 2 }.Follow(Thing, Curve.Smooth((0, 1), (3, 7)), flat, flat);
        _player.Add(entry.CallAtEnd(() => _player.Play("Exit")));
        _player.Add(new Clip("Exit").Follow(Thing, Curve.Smooth((0, 7), (1, 0)), flat, flat));
        _player.Clock = AnimationClock.Physics;

        _player.Play("Entry");
        Assert.Equal(1, Thing.Transform.Position.X);
        Seconds(0.5);
        Assert.Equal(3, Thing.Transform.Position.X, Close);
        Seconds(1);
        Assert.True(_player.IsPlaying("Exit"));
        Seconds(1);
        Assert.Null(_player.Playing);
        Assert.Equal(0, Thing.Transform.Position.X);
    }

    /// <summary>
    /// The last call, at 1, sets the lap's length. Three looped laps give "ab" three times, then
    /// the "a" that opens the fourth. At a speed of 150 they pass in 3 / 150 = 0.02 s, a single
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "ab")]
    [InlineData(true, 1, "abababa")]
    [InlineData(true, 150, "abababa")]
    public void Calls_are_made_once_a_lap_however_long_the_frames(bool loops, float speed, string expected)
    {
        var calls = "";
        var lap = new Clip("Lap") { Loops = loops, Speed = speed };
        // Added in reverse, as calls must go by their time and not by the order of adding.
        _player.Add(lap.Call(1, () => calls += "b").Call(0, () => calls += "a"));
        _player.Play();
        Seconds(3 / speed);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_call_that_stops_the_clip_silences_the_later_ones()
    {
        // Both calls fall within the first frame, so the player has to notice between them that
        // the first has stopped it.
        _player.Add(new Clip("Short").Call(0.001f, () => Thing.Active = false).Call(0.002f, () => Log.Error("Late")));
        _player.Play();
        Frames();

        Assert.Null(_player.Playing);
    }

    [Fact]
    public void Clips_start_from_the_objects_own_pose_and_leave_their_last_one_standing()
    {
        Thing.Transform.LocalScale = new Vector3(2);
        _player.Add(new Clip("Appear").Scale(Thing, Curve.Linear((0, 0), (1, 1))));
        _player.Add(new Clip("Disappear").Scale(Thing, Curve.Linear((0, 1), (1, 0))));

        _player.Play("Disappear");
        Seconds(2);
        Assert.Equal(Vector3.Zero, Thing.Transform.LocalScale);

        _player.Play("Appear");
        _player.Position = 1;
        // The curve's 1 multiplies the object's own scale of 2, not the zero that Disappear left
        // behind. Setting Position applies the pose without a frame.
        Assert.Equal(new Vector3(2), Thing.Transform.LocalScale);
        Assert.False(_player.Play("Missing"));
    }

    [Fact]
    public void A_move_follows_an_object_that_is_laid_out_anew()
    {
        _player.Add(new Clip("Hover") { Loops = true, Length = 1 }.Move(Thing, Vector3.Up, Curve.Constant(5)));
        _player.Play();
        Frames(3);
        Thing.Transform.LocalPosition = new Vector3(100, 200, 0);
        Frames(3);

        // The position written from outside becomes the new base, and the offset is added to it
        // once: 200 + 5.
        Assert.Equal(new Vector3(100, 205, 0), Thing.Transform.LocalPosition);
    }

    /// <summary>
    /// After 1.2 s of a one-second tween, Once stays at its end, Loop is 0.2 into the next lap, and
    /// BackAndForth has come back by 0.2.
    /// </summary>
    [Theory]
    [InlineData(Repeat.Once, 1)]
    [InlineData(Repeat.Loop, 0.2)]
    [InlineData(Repeat.BackAndForth, 0.8)]
    public void An_unscaled_tween_runs_in_a_pause_and_rewinds(Repeat repeat, float expected)
    {
        // Outside the tween's range, so a callback that never ran can't pass for a result.
        var share = -1f;
        var tween = Place(new Tween(1, t => share = t) { Ease = Ease.Linear, Repeat = repeat });
        tween.Clock = AnimationClock.Unscaled;
        Time.Scale = 0;
        tween.Play();
        Seconds(1.2);
        Assert.Equal(expected, share, Close);

        tween.Rewind();
        Frames(5);
        // Rewinding also stops the tween, or five frames would have moved it on.
        Assert.Equal(0, share);
    }
}
