/*
 * Checks how scenes load, unload and replace each other, and what becomes of the objects in them.
 * The constructor registers two recipes, whose probes write their life steps to the trace. Loads
 * are only asked for by a call and take effect as frames run, so the tests wait with `Finish` or
 * step frames themselves.
 */
using Skycoil.Engine.Tests.Objects;

namespace Skycoil.Engine.Tests.Staging;

public sealed class SceneTests : TracedTest
{
    /// <summary>
    /// The order of registering matters, as scenes can also be loaded by index: 0 is "One" and 1 is
    /// "Two".
    /// </summary>
    public SceneTests() => Scenes.Register(
        new SceneRecipe("One", scene => scene.Add(Probed("a"))),
        new SceneRecipe("Two", scene =>
        {
            scene.Add(Probed("b"));
            scene.Add(Probed("c"));
        }));

    [Fact]
    public void A_held_load_waits_and_then_creates_everything_before_any_first_frame()
    {
        var load = Scenes.Replace(1);
        load.HoldActivation = true;
        Frames(5);
        Assert.Equal(SceneLoad.Built, load.Progress);
        AssertTrace("");

        load.HoldActivation = false;
        Frames();
        Assert.True(load.IsDone);
        // Each phase is finished for both objects before the next begins, so on its first frame an
        // object can count on the others being there.
        Assert.Equal(["b created", "c created", "b enabled", "c enabled", "b first", "c first"], Trace.Take(6));
        Assert.Equal(0, Time.SinceSceneLoad);
    }

    [Fact]
    public void New_roots_join_the_active_scene_and_die_with_it_unless_they_outlive_loads()
    {
        // Not waited for: the loads run in the order they were asked for, so "One" is in place
        // once "Two" is done.
        Scenes.Replace("One");
        Finish(Scenes.LoadOnTop("Two").Done.AsTask());
        var inOne = SceneObject.Create("in one");
        Scenes.Active = Scenes.Find("Two")!;
        var (inTwo, lasting) = (SceneObject.Create("in two"), SceneObject.Create("lasting"));
        lasting.OutliveLoads();

        Finish(Scenes.Unload("Two").Done.AsTask());
        // With the active scene unloaded, the one that remains becomes active.
        Assert.Equal((true, false, "One"), (inOne.IsAlive, inTwo.IsAlive, Scenes.Active.Name));
        Finish(Scenes.Replace("Two").Done.AsTask());
        Assert.Equal((false, true), (inOne.IsAlive, lasting.IsAlive));
    }

    /// <summary>As pooled shots do: they leave the roots for their pool in any order, and come back at the end.</summary>
    [Theory]
    [InlineData("b d", "a c e f")]
    [InlineData("b d f e a", "c")]
    [InlineData("b d f e a +d c +b +a", "d b a")]
    [InlineData("e +e f b +f +b", "a c d e f b")]
    public void Roots_keep_their_order_while_others_come_and_go(string changes, string expected)
    {
        // Made first, so it leads the roots in the expected text.
        var pool = SceneObject.Create("pool");
        var roots = "abcdef".ToDictionary(name => name.ToString(), name => SceneObject.Create(name.ToString()));
        // A bare letter moves a root into the pool and a plus brings it back as the last root. In
        // the third case c alone is left, d comes back behind it, c leaves, and b and a follow: "d
        // b a".
        foreach (var change in changes.Split(' '))
        {
            if (change[0] == '+')
                roots[change[1..]].Transform.SetParent(null);
            else
                roots[change].Transform.SetParent(pool.Transform);
        }

        Assert.Equal($"pool {expected}", string.Join(' ', Scenes.Active.Roots.Select(root => root.Name)));
    }

    [Fact]
    public void Only_a_load_in_place_of_all_others_restarts_the_scene_clock()
    {
        Finish(Scenes.Replace("One").Done.AsTask());
        var loadedAt = Time.Now;
        Seconds(1);
        Finish(Scenes.LoadOnTop("Two").Done.AsTask());
        Finish(Scenes.Unload("Two").Done.AsTask());
        // Neither the load on top nor the unloading has touched the clock, which still counts from
        // the replacement.
        Assert.Equal(Time.Now - loadedAt, Time.SinceSceneLoad, 6);
        Assert.True(Time.SinceSceneLoad > 1);
    }

    [Fact]
    public void Unloading_a_scene_disables_and_then_destroys_what_is_in_it()
    {
        Finish(Scenes.LoadOnTop("One").Done.AsTask());
        Trace.Clear();
        Finish(Scenes.Unload("One").Done.AsTask());
        AssertTrace("a disabled, a destroyed");
    }

    [Fact]
    public void A_recipe_that_fails_is_logged_and_holds_up_no_other_load()
    {
        Scenes.Register(new SceneRecipe("Broken", _ => throw new InvalidOperationException("Boom")));
        // Not waited for, so the failing load is still ahead of the next one when that is asked
        // for.
        Scenes.Replace("Broken");
        Finish(Scenes.Replace("One").Done.AsTask());
        Assert.Contains("Boom", Assert.Single(TakeErrors()));
    }
}
