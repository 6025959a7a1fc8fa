/*
 * Checks particle systems and trails by playing a scene for a set time and then reading counts,
 * positions or drawn vertices. Most tests start from the settings in Lasting and change what they
 * need. Systems act on each other through the hierarchy, as sub-emitters, or by handlers attached
 * before the first frame, and Climb is the job that such a handler runs.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Tests.Particles;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// So long a life that no particle dies of age within a test, which makes Count the number
    /// emitted unless something else removes them.
    /// </summary>
    private static readonly ParticleSettings Lasting = new() { Lifetime = 100f };

    [Theory]
    [InlineData(5, 0f, false, 0f, 5)]
    [InlineData(0, 10.5f, false, 0f, 10)]
    [InlineData(5, 0f, true, 0f, 15)]
    [InlineData(0, 3f, true, 0f, 7)]
    [InlineData(5, 0f, true, 1f, 10)]
    [InlineData(0, 1e9f, true, 0f, 1000)]
    public void Bursts_and_rates_add_up_over_two_and_a_half_rounds(
        int burst, float rate, bool loops, float delay, int expected)
    {
        // The expected counts fit rounds of one second. A looping burst of 5 fires at 0, 1 and 2
        // seconds, 15 in all, or just at 1 and 2 after a delay of 1. A rate of 3 gives 7.5, of
        // which 7 are whole, and the rate of 1e9 ends at a cap of 1000.
        var system = Place(new ParticleSystem(Lasting with { Burst = burst, Rate = rate, Loops = loops, Delay = delay }));

        Seconds(2.5);

        Assert.Equal((expected, loops), (system.Count, system.IsPlaying));
    }

    [Fact]
    public void An_effect_plays_stops_and_finishes_with_the_systems_below_it()
    {
        var quiet = new ParticleSettings { PlaysWhenEnabled = false };
        var root = Place(new ParticleSystem(quiet));
        var smoke = root.SceneObject.Child("smoke").Add(new ParticleSystem(quiet with { Loops = true, Rate = 50 }));

        root.Play();
        Seconds(2);
        root.Stop();
        Frames();
        // Stopping the root ends emission below it too, but particles already out live on, and the
        // root is not finished until they are gone.
        Assert.False(smoke.IsPlaying || root.IsFinished);

        Seconds(0.5);
        Assert.True(root.IsFinished);
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 2f, 0f)]
    public void Particles_stay_behind_or_follow_but_never_outlast_the_pool(bool follows, float x, float y)
    {
        var settings = Lasting with { Burst = 1, Radius = 1f, Spread = 0, FollowsObject = follows };
        var system = Place(new ParticleSystem(settings));
        Frames();

        system.Transform.SetPose(Vector3.Right * 3, Quaternion.Euler(0, 0, 90));
        Frames();
        // The particle is born at (0, 1, 0) and stays there or, if it follows, is turned to (-1,
        // 0, 0) and moved by 3 to (2, 0, 0).
        Assert.Equal(0f, Vector3.Distance(new(x, y, 0), system.Particles[0].Position), 0.001f);

        system.SceneObject.Active = false;
        system.SceneObject.Active = true;
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void One_emitted_particle_sets_off_its_sub_emitters_at_its_place_and_size()
    {
        var flash = Place(new ParticleSystem(new() { Lifetime = 1f, Speed = 1f }));
        var sparks = Place(new ParticleSystem(Lasting with { Burst = 4, Size = 0.5f }));
        var dust = Place(new ParticleSystem(Lasting with { RatePerDistance = 50f }));
        flash.AddSubEmitter(sparks);
        flash.AddSubEmitter(dust);

        flash.Emit(Vector3.One, Quaternion.Identity, size: 3f);
        Seconds(2);

        Assert.Equal(4, sparks.Count);
        // The sparks' own 0.5 times the emitted 3 gives 1.5. Had sparks also played a burst by
        // itself, there would be more than four, with another place and size.
        Assert.All(sparks.Particles.ToArray(), spark => Assert.Equal((Vector3.One, 1.5f), (spark.Position, spark.Size)));
        // Speed 1 for 1 second at 50 per unit would give 50; the size of 3 brings it to about 150.
        Assert.InRange(dust.Count, 145, 151);
    }

    [Fact]
    public void Jobs_give_the_same_on_one_thread_and_on_many_and_the_shared_generator_is_left_alone()
    {
        var shared = Rng.State;
        var one = Place(new ParticleSystem(new()
        {
            Seed = 7,
            Burst = 3001,
            MaxParticles = 4000,
            Lifetime = (1f, 2f),
            DataCurves = (ValueCurve.Between(Curve.Constant(1f), Curve.Linear((0, 2), (1, 3))), 1f, 1f, 1f),
        }));
        var many = Place(one.Duplicate());
        one.Steering += () => one.Run(new Climb(), leastBatch: int.MaxValue);
        many.Steering += () => many.Run(new Climb());

        Frames(6);

        Assert.Equal(one.Particles.ToArray(), many.Particles.ToArray());
        // A Mark of 5 after six frames means that the job reached each particle once in all frames
        // but one. The speed lies between the constant 1 and the line from 2 to 3, which has
        // hardly begun to rise.
        Assert.All(many.Particles.ToArray(), p => Assert.True(p is { Mark: 5, Velocity.Y: >= 1f and < 2.2f }));
        Assert.Equal(shared, Rng.State);
    }

    [Theory]
    [InlineData(true, 300f, "near 1.5, near 1.5")]
    [InlineData(false, 5f, "near 1.5, near 1.5, far 3.5, far 3.5")]
    public void A_particle_reports_each_body_that_it_enters_until_it_dies(bool dies, float speed, string expected)
    {
        foreach (var (name, y, layer) in new[] { ("far", 4f, 1), ("near", 2f, 1), ("friend", 1f, 2) })
        {
            var body = new SceneObject(name) { Layer = layer }.With(new Body());
            Scenes.Active.Add(body).Child("hull", Vector3.Up * y).Add(new SphereCollider { IsTrigger = true });
        }

        // At 300 a particle would pass both spheres in one frame of 0.02 seconds, yet must report
        // the nearer and die there. At 5 it covers 10 units in 2 seconds and enters both, near
        // first although far was created first.
        var gun = Place(new ParticleSystem(
            Lasting with { Burst = 2, Spread = 0, Speed = speed, CollidesWith = LayerMask.Of(1), DiesOnCollision = dies }));
        List<string> seen = [];
        List<ParticleCollision> collisions = [];
        gun.Collided += other =>
        {
            gun.GetCollisions(other, collisions);
            seen.AddRange(collisions.Select(collision => $"{other.Name} {collision.Point.Y:0.##}"));
        };

        Seconds(2);

        Assert.Equal(expected, string.Join(", ", seen));
        Assert.Equal(dies ? 0 : 2, gun.Count);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_time_and_does_not_streak_across_a_respawn()
    {
        var camera = Place(new Camera());
        camera.Transform.Position = Vector3.Back * 5;
        var trail = Place(new TrailRenderer { Seconds = 0.25f, Spacing = 0.1f });
        trail.SceneObject.Add(new Body { Velocity = Vector3.Right });
        Seconds(1);
        // One unit per second for 0.25 seconds. That is no multiple of the spacing of 0.1, so the
        // tail must end between two points.
        Assert.Equal(0.25f, DrawnWidth(), 0.002f);

        trail.SceneObject.Active = false;
        trail.Transform.Position = Vector3.Left;
        trail.SceneObject.Active = true;
        Frames();
        // Had the old points survived, the strip would reach from the former place, near x = 1, to
        // the new one at -1.
        Assert.Equal(0f, DrawnWidth());

        static float DrawnWidth()
        {
            var list = new DrawList();
            Compositor.Compose(list);
            // DefaultIfEmpty yields a single 0 when nothing was drawn, where Max would throw.
            var xs = list.Vertices.ToArray().Select(vertex => vertex.Position.X).DefaultIfEmpty();
            return (xs.Max() - xs.Min()) / Sprite.PixelsPerUnit;
        }
    }

    private readonly struct Climb : IParticleJob
    {
        public void Execute(Span<Particle> batch)
        {
            foreach (ref var particle in batch)
            {
                particle.Velocity = Vector3.Up * particle.CurveData.X;
                particle.Mark++;
            }
        }
    }
}
