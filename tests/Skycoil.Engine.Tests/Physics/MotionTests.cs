/*
 * Runs bodies through the game loop and compares where they end with values worked out by hand. A
 * test places bodies with `Place`, sets their motion, lets time pass with `Frames`, `Seconds` or
 * `Loop.Step`, and then reads their poses. Most expected numbers rest on a frame of 0.02 seconds
 * that holds one physics step. `Poses` runs a whole scene for a given piece size, so that two runs
 * can be compared exactly.
 */
using Skycoil.Engine.Physics.Flat;

namespace Skycoil.Engine.Tests.Physics;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void A_body_flies_and_spins_in_world_space_under_any_parent_until_it_is_kinematic()
    {
        var parent = SceneObject.Create("parent");
        parent.Transform.SetPose(Vector3.One, Quaternion.Euler(0, 0, 30));
        parent.Transform.LocalScale = new(2f);
        var body = parent.Child("shot").Add<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Up, Vector3.Forward * MathF.PI / 3);
        var tip = body.SceneObject.Child("tip", Vector3.Right).Transform;

        Seconds(1);
        body.IsKinematic = true;
        Seconds(1);

        // The body starts at (1, 1, 1) and rises by 1. Its turn of 60° adds to the parent's 30°,
        // so the tip, 2 units away at the parent's scale, points straight up: 1 + 1 + 2 = 4. The
        // second after it became kinematic adds nothing.
        Assert.Equal(0f, Vector3.Distance(new(1, 4, 1), tip.Position), 0.001f);
        // The world offset (0, 1, 0), turned back by 30°, is (0.5, 0.866, 0), and halved by the
        // parent's scale it is (0.25, 0.433, 0).
        Assert.Equal(0f, Vector3.Distance(new(0.25f, 0.433f, 0), body.Transform.LocalPosition), 0.001f);
    }

    [Fact]
    public void Bodies_moved_in_pieces_on_several_cores_end_where_they_do_on_one()
    {
        var alone = Poses(int.MaxValue);
        Assert.Equal(alone, Poses(8));

        // Each step the rider moves to a point in the world, but the carrier is moved after it, as it came later.
        Assert.NotEqual(alone[^2], alone[^1]);
    }

    /// <summary>
    /// Where shots end that fly and spin alone, and two bodies on one object, and a hierarchy of a carrier and a rider
    /// that each step is sent to a point in the world, with the rider first in the order of authoring and the carrier,
    /// in pieces, in another piece.
    /// </summary>
    private Vector3[] Poses(int perPiece)
    {
        Body.BodiesPerPiece = perPiece;
        var rider = Place(new Body());
        var shots = Enumerable.Range(0, 60).Select(i => Place(new Body
        {
            Velocity = new Vector3(i % 7 - 3, i % 5, 0) * 0.1f,
            AngularVelocity = Vector3.Forward * (i * 0.01f),
        })).ToArray();
        var twins = Place(new Body { Velocity = Vector3.Up });
        // Both bodies move the same transform, so a split that put them on different cores would
        // have them write to one pose at once.
        twins.SceneObject.Add(new Body { Velocity = Vector3.Right });
        var carrier = Place(new Body { Velocity = Vector3.Up });
        rider.Transform.SetParent(carrier.Transform);
        rider.Transform.LocalPosition = Vector3.Right;
        var target = Vector3.Zero;
        for (var step = 0; step < 40; step++)
        {
            target = new Vector3(step * 0.05f, 1f, 0f);
            rider.MoveTo(target);
            Frames();
        }

        Vector3[] poses =
        [
            .. shots.Select(shot => shot.Position),
            .. shots.Select(shot => shot.Rotation * Vector3.Right),
            twins.Position, carrier.Position, target, rider.Position,
        ];
        // The rider is a child of the carrier by now and goes with it. The frame after lets the
        // destruction take effect before another run starts.
        foreach (var body in shots.Append(twins).Append(carrier))
            body.SceneObject.Destroy();
        Frames();
        return poses;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_set_up_while_inactive_starts_with_what_was_set(bool pooled)
    {
        var shot = new SceneObject("shot").With(new Body(), new SphereCollider { Radius = 0.1f });
        shot.Active = false;
        Scenes.Active.Add(shot);
        // A pooled shot has already been through one active frame, so state left over from it must
        // not override what is set below.
        if (pooled)
        {
            shot.Active = true;
            Frames();
            shot.Active = false;
        }

        var body = shot.Require<Body>();
        (body.Velocity, shot.Layer) = (Vector3.Up * 10, 3);
        body.MoveTo(Vector3.Right);
        shot.Active = true;
        Frames();

        // The move gives x = 1 and the velocity adds 10 × 0.02 = 0.2 upwards in the same step. The
        // overlap asks for layer 3 only, so the collider must have followed the change of layer
        // too.
        Assert.Equal(0f, Vector3.Distance(new(1, 0.2f, 0), body.Position), 0.0001f);
        Assert.Equal(1, Space.OverlapSphere(body.Position, 0.01f, new Collider[1], LayerMask.Of(3)));
    }

    [Fact]
    public void Heavy_drag_slows_a_body_without_turning_it_back()
    {
        // Drag times step is 10,000 × 0.02 = 200, so taking that share off the velocity would
        // multiply it by −199 and throw the body backwards.
        var body = Place(new Body { Velocity = Vector3.Right * 2, Drag = 10_000 });
        Frames(10);
        Assert.InRange(body.Velocity.X, 0f, 0.01f);
        Assert.InRange(body.Position.X, 0f, 0.01f);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_mass_and_is_forgotten_in_the_pool()
    {
        var body = Place(new Body { Mass = 2f });
        Time.PhysicsStep = 0.004f;

        body.AddExplosionForce(100f, Vector3.Left, 5f);
        // The blast is 1 unit away with a radius of 5, which leaves 1 − 1/5 = 0.8 of the force:
        // 100 × 0.8 × 0.02 / 2 = 0.8. With the step of 0.004 set above it would be 0.16.
        Assert.Equal(0.8f, body.Velocity.X, 0.0001f);

        Frames();
        var left = body.Position;
        // Both the velocity and this pending move were given while the body was active, so
        // deactivating it drops them. What is set during inactivity is kept, as the test before
        // the last shows.
        body.MoveTo(Vector3.One);
        body.SceneObject.Active = false;
        body.SceneObject.Active = true;
        Frames();
        Assert.Equal(left, body.Position);
    }

    [Fact]
    public void A_body_is_drawn_between_its_last_two_poses_but_never_across_a_jump()
    {
        var body = Place(new Body { Velocity = Vector3.Right * 50 });

        // One step takes the body from x = 0 to x = 1 and a quarter of a step is left over, so it
        // is drawn at 0.25. Setting `Position` is a jump, which leaves no older pose to blend
        // from.
        Loop.Step(FrameTime * 1.25);
        body.Transform.GetDrawnPose(out var moving, out _);
        body.Position = Vector3.Up;
        body.Transform.GetDrawnPose(out var jumped, out _);

        Assert.Equal(0.25f, moving.X, 0.001f);
        Assert.Equal(Vector3.Up, jumped);
    }

    [Fact]
    public void Decorations_sink_steadily_under_heavy_drag_and_a_newcomer_gives_way_to_a_settled_one()
    {
        FlatSpace.Gravity = new(0f, -50f);
        var settled = Place(new FlatBody { Drag = 500f, Mass = 100f });
        var newcomer = Place(new FlatBody { Drag = 500f });
        settled.SceneObject.Add<FlatCollider>();
        newcomer.SceneObject.Add<FlatCollider>();

        Seconds(1);

        // Drag balances gravity at a speed of 50 / 500 = 0.1, hence the fall of 0.1 in a second.
        // Both start at the same spot, and only the newcomer is pushed aside, to either side.
        Assert.Equal(-0.1f, settled.Transform.Position.Y, 0.001f);
        Assert.Equal(0f, settled.Transform.Position.X, 0.02f);
        Assert.Equal(1f, MathF.Abs(newcomer.Transform.Position.X), 0.02f);
    }
}
