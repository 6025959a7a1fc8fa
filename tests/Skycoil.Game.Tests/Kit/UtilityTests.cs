/*
 * Checks small helpers one by one: an owner-based lock, weighted choice, shuffles, list packing,
 * viewport projection, transform snapshots, grouped routines, rectangle and box geometry, and a
 * settings asset with a single instance. Most expectations are worked by hand or rebuilt from the
 * same random draws, so a change in rounding, order or number of draws shows up. The tests share
 * no fields; those on random numbers set the seed themselves.
 */
using Skycoil.Game.Kit.Extensions;
using Skycoil.Game.Kit.Geometry;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Tests.Kit;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void A_lock_tells_of_its_first_and_last_owner_and_refuses_misuse()
    {
        var gate = new HashLock<object>(strict: true);
        List<string> events = [];
        // The text is built inside the handler, so it also proves that the count has changed
        // before the event is raised.
        gate.Locked += () => events.Add($"{gate}");
        gate.Released += () => events.Add($"{gate}");

        var scope = gate.AquireLock("a");
        gate.AquireLock("b");
        Assert.Throws<InvalidOperationException>(() => gate.AquireLock("a"));
        scope.Dispose();
        // Disposing of the scope twice is harmless even in strict mode, while releasing an owner
        // twice by `ReleaseLock` throws.
        scope.Dispose();
        gate.ReleaseLock("b");
        Assert.Throws<InvalidOperationException>(() => gate.ReleaseLock("b"));

        Assert.Equal(["[HashLock`1 : Locked, count = 1]", "[HashLock`1 : Unlock, count = 0]"], events);
    }

    /// <summary>
    /// Weights are added up until the sum reaches the value: 0.2 still belongs to the first share,
    /// and 0.5 passes the empty second share to reach the third. A value beyond the whole sum, 0.9
    /// against 0.5, gives the last index, and no weights give -1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0.2f, 0f, 0.8f)]
    [InlineData(0.5f, 2, 0.2f, 0f, 0.8f)]
    [InlineData(0f, 1, 0f, 1f, 0f)]
    [InlineData(0.9f, 1, 0.5f, 0f)]
    [InlineData(0.5f, -1)]
    public void A_value_falls_into_its_share_of_the_weights(float value, int index, params float[] weights) =>
        Assert.Equal(index, Utility.GetIndexFromDistribution(value, weights));

    [Fact]
    public void Shuffles_draw_exactly_as_stored_seeds_expect()
    {
        Rng.Seed(7);
        // These draws repeat what the two shuffles should ask for, in the same order. Any change
        // in their ranges or number would give other results for a stored seed.
        int[] fromTheBack = [Rng.Range(0, 3), Rng.Range(0, 2)];
        int[] insideOut = [Rng.Range(0, 1), Rng.Range(0, 2), Rng.Range(0, 3)];
        var afterwards = Rng.State;
        Assert.Equal("1 0, 0 1 1", $"{string.Join(' ', fromTheBack)}, {string.Join(' ', insideOut)}");

        Rng.Seed(7);
        char[] letters = ['a', 'b', 'c'];
        char[] target = ['-', '-', '-', '-'];
        // Working from the back, draws 1 and 0 swap c with b, then c with a: abc, acb, cab.
        letters.Shuffle();
        // Inserting c, a, b at draws 0, 1, 1 gives c, ca, cba. The target is one longer, and its
        // last element stays untouched.
        letters.ShuffleInto(target);
        Assert.Equal(("cab", "cba-", afterwards), (new string(letters), new string(target), Rng.State));
    }

    [Fact]
    public void Packing_fills_the_holes_from_the_end()
    {
        var (a, b, c, gone) = (new SceneObject("a"), new SceneObject("b"), new SceneObject("c"), new SceneObject("x"));
        gone.DestroyNow();
        List<(SceneObject?, float)> pairs = [(a, 1), (null, 2), (b, 3), (c, 4), (gone, 5)];

        // The hole at index 1 is filled from the end. The destroyed object there is dropped, so
        // `c` moves in with its value 4, and the list shrinks to three.
        Assert.Equal((1, 4f), pairs.ContainsAndPack(c));
        Assert.Equal([a, c, b], pairs.Select(pair => pair.Item1));
        Assert.Equal((-1, 0f), pairs.ContainsAndPack(gone));
    }

    [Fact]
    public void A_point_goes_to_the_viewport_and_back()
    {
        var view = Matrix4x4.CreateTranslation(0, 0, -5);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, 0.1f, 100);
        Matrix4x4.Invert(view * projection, out var inverse);

        // The camera stands at z = 5, so the depth is 5. At a 90 degree view half the height is
        // also 5, which puts x at the right edge, 1, and y at (1 - 0.5) / 2 = 0.25.
        var seen = Utility.WorldToViewportPoint(view, projection, new(5, -2.5f, 0));
        AssertNear(new(1, 0.25f, 5), seen);
        AssertNear(new(5, -2.5f, 0), Utility.ViewportToWorldPoint(inverse, projection, seen));
    }

    [Fact]
    public void A_snapshot_puts_a_dragged_rectangle_back()
    {
        var box = SceneObject.Create("Bag").With(new Box()).Child("Item").Add<Box>();
        box.Stretch(10f);
        var (before, snapshot) = (box.ScreenBounds, new TransformCache(box.Transform));

        // Parent, anchors and size are all changed, so the old bounds return only if the snapshot
        // restores each of them.
        box.Transform.SetParent(null);
        box.Pin(Anchor.TopLeft, new(5, 5));
        box.SizeDelta = Vector2.One;
        snapshot.AssignTo(box.Transform, eTransformCacheRef.Full);

        Assert.Equal(before, box.ScreenBounds);
    }

    [Fact]
    public void Waiting_for_any_routine_stops_the_others_and_waiting_for_all_does_not()
    {
        var owner = Place(new Box());
        List<string> ended = [];
        var any = owner.WaitForAnyRoutine(stopRoutineOnExit: true, After(0.1f, "quick"), After(0.2f, "stopped"));
        var all = owner.StartMultiRoutine(After(0.3f, "slow"), After(0.4f, "slowest"));

        RunUntil(() => any.IsDone);
        Assert.Equal(["quick"], ended);
        // This wait passes 0.2 seconds, when `stopped` would have ended, so its absence afterwards
        // proves that it was really stopped.
        RunUntil(() => all.IsDone);
        Assert.Equal(["quick", "slow", "slowest"], ended);

        IEnumerator<Wait> After(float seconds, string name)
        {
            yield return Wait.Seconds(seconds);
            // Reached only if the routine runs to its end.
            ended.Add(name);
        }
    }

    [Fact]
    public void Rectangles_boxes_and_masks_come_out_as_worked_by_hand()
    {
        var page = new Rect(10, 20, 200, 50);
        // The strip lies outside the page, directly above it: y is 20 - 5 = 15.
        Assert.Equal(new Rect(10, 15, 200, 5), page.GetRectTop(height: 5));
        Assert.Equal(new Rect(10, 20, 205, 50), page.Adjust(width: 5));
        // A quarter of 200 is 50, which the upper bound cuts to 40; the second part takes the
        // remaining 160.
        Assert.Equal([new(10, 20, 40, 50), new(50, 20, 160, 50)], page.SplitHorizontal(0.25f, 10, 40));
        // Without clamping, heights of 25 and 50 together exceed the page's 50.
        Assert.Equal([new(10, 20, 200, 25), new(10, 45, 200, 50)], page.SplitVerticalUnclamp(0.5f, 1f));
        // The right part is limited to the page's 200, leaving 0 for the left.
        Assert.Equal([0f, 200f], page.SplitRight(250).Select(part => part.Width));

        AssertNear(new(1, -2, 13), new BoxLineStruct(new(0, 0, 10), halfExtents: new(1, 2, 3)).backBottomRight);
        // The box runs along x from its start, so front is x = 0, top is half of 4, and left is
        // half of 2 along z.
        AssertNear(new(0, 2, 1), new BoxLineStruct(Vector3.Zero, new(6, 0, 0), width: 2, height: 4).frontTopLeft);
        Assert.Equal([0, 5, 2], new[] { 1, 32, 3 }.Select(bits => new LayerMask(bits).ConvertToSingleLayer()));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}.");

    [Fact]
    public void A_single_settings_asset_is_found_under_any_name_and_kept()
    {
        // This early miss must not be remembered, or the asset registered below would not be
        // found.
        Assert.Null(Tuning.Instance);

        var made = 0;
        Resources.Register("Any name at all", () =>
        {
            made++;
            return new Tuning();
        });
        var first = Tuning.Instance;

        Assert.NotNull(first);
        Assert.Same(first, Tuning.Instance);
        // The factory ran once, so the second read returned the kept instance.
        Assert.Equal(1, made);
    }

    private sealed class Tuning : SingletonSettingsAsset<Tuning>;
}
