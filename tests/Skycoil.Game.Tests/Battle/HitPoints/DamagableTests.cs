/*
 * Checks how Damagable counts hit points and whom it tells. The constructor gives the target 100
 * points and writes each change into one list, and the handlers write there too, so a single
 * comparison covers both the content and the order of the announcements.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Game.Tests.Battle.HitPoints;

public sealed class DamagableTests : EngineTest
{
    private readonly Damagable _target;
    private readonly List<string> _heard = [];

    public DamagableTests()
    {
        // The object stays in the scene after a death unless a test changes this, so its state can
        // still be read.
        _target = Place(new Damagable { DestroySceneObject = false });
        _target.Init(100);
        _target.HitPointChanged += points => _heard.Add($"{points}");
        _target.NormalizedHitPointChanged += share => _heard.Add($"{share}");
    }

    [Fact]
    public void Hits_are_announced_until_the_fatal_one_and_ignored_after_it()
    {
        var handler = new Handler(_heard.Add);
        _target.AddReceivedDamageHandler(handler);
        _target.AddDestroyedByDamageHandler(handler);

        // Zero, negative and NaN hits change nothing. Then 75 leaves 25, and 50 stops at 0 instead
        // of going below. The last hit and the Kill find it dead already.
        foreach (var hit in (float[])[0, -5, float.NaN, 75, 50, 50])
            _target.Damage(hit);
        _target.Kill();
        Frames();

        // The fatal hit reports "dead" but not "hurt".
        Assert.Equal(["25", "0.25", "hurt", "0", "0", "dead"], _heard);
        Assert.True(_target.IsAlive);
    }

    [Fact]
    public void Every_handler_hears_of_a_death_even_when_the_first_disables_the_object_and_none_of_the_next()
    {
        // Switches the object off in the middle of the announcement; the second handler must hear
        // of the death all the same.
        _target.AddDestroyedByDamageHandler(new Handler(_ => _target.SceneObject.Active = false));
        _target.AddDestroyedByDamageHandler(new Handler(_heard.Add));
        _target.Kill();

        _target.SceneObject.Active = true;
        _target.Init();
        _target.DestroySceneObject = true;
        _target.Kill();
        Frames();

        // The second death adds nothing, not even a change of points: listeners do not outlast the
        // switching off, so a reused object needs new ones.
        Assert.Equal(["0", "0", "dead"], _heard);
        Assert.False(_target.IsAlive);
    }

    [Fact]
    public void A_reducer_decides_what_a_hit_removes_and_healing_stops_at_the_maximum()
    {
        _target.SetHitPointReducer(new OnePointAHit());
        // The reducer replaces the 500 by a single point. Healing by 500 then goes from 99 only up
        // to 100.
        _target.Damage(500);
        _target.Recover(500);

        Assert.Equal(["99", "0.99", "100", "1"], _heard);
    }

    private sealed class Handler(Action<string> hear) : IReceivedDamageHandler, IDestroyedByDamageHandler
    {
        public void OnReceivedDamage(SceneObject damagedInstance, BoolHolder? willStop) => hear("hurt");

        public void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop) => hear("dead");
    }

    private sealed class OnePointAHit : IHitPointReducer
    {
        public float GetReducedHitPoint(float maxHitPoint, float hitPoint, float value) => hitPoint - 1;
    }
}
