/*
 * Checks who hears of a contact, when and how often, as bodies move, change or vanish. Listening
 * makes an object whose Toucher writes "name+other" into _seen when a contact begins and
 * "name-other" when it ends, and Ball adds a small sphere and a body to it. The tests then play
 * frames and compare _seen with the lines expected, in order where order matters. The last two
 * look at which body owns a collider and at memory allocated in steady play.
 */
using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Tests.Physics;

public sealed class ContactTests : EngineTest
{
    private readonly List<string> _seen = [];

    [Fact]
    public void Both_sides_and_the_bodys_object_hear_once_of_a_contact_and_of_its_end()
    {
        var boss = Listening("boss", 0f).With(new Body { IsKinematic = true });
        boss.Require<Toucher>().Enabled = false;
        Listening("wing", 0f).With(new SphereCollider()).Transform.SetParent(boss.Transform);
        boss.Child("claw").With(new SphereCollider { Center = Vector3.Left / 2 });
        var coin = Ball("coin", 0.55f);
        coin.IsKinematic = true;

        Frames(3);
        coin.MoveTo(Vector3.Right * 5);
        Frames(3);

        // The boss hears of the wing's contact because it holds the body, even with its listener
        // disabled. Wing and claw overlap but share that body, and no contact between them is
        // expected.
        Assert.Equal(["coin+wing", "wing+coin", "boss+coin", "coin-wing", "wing-coin", "boss-coin"], _seen);
    }

    [Fact]
    public void A_listener_added_later_hears_its_objects_contacts_and_a_destroyed_one_no_more()
    {
        var target = Ball("target", 0f).SceneObject;
        Ball("shot", 2f).Velocity = Vector3.Left * 5;
        Frames();
        target.Require<Toucher>().DestroyComponent();
        // Added well before the meeting, as 1.8 units of gap at speed 5 take 0.36 seconds. It has
        // no Ended handler, so the end of the contact shows on the shot's side alone.
        target.Add(new Toucher { Began = contact => _seen.Add($"late+{contact.Other.SceneObject.Name}") });

        Frames(30);

        Assert.Equal(["shot+target", "late+shot", "shot-target"], _seen);
    }

    [Fact]
    public void A_fast_shot_is_spent_on_the_nearer_of_two_small_targets_that_it_crosses_in_one_step()
    {
        Ball("far", 3f);
        Ball("near", 2f);
        var shot = Ball("shot", 0f);
        shot.Velocity = Vector3.Right * 500;
        // Runs after the handler that writes the line. Switching the shot off here means that
        // nothing about far is delivered, nor an end of the contact with near.
        shot.SceneObject.Require<Toucher>().Began += _ => shot.SceneObject.Active = false;

        Frames();

        Assert.Equal(["shot+near", "near+shot"], _seen);
    }

    [Fact]
    public void Solid_bodies_pass_through_each_other_unslowed_and_a_failing_listener_spoils_no_other()
    {
        var (left, right) = (Ball("left", -1f), Ball("right", 1f));
        (left.Velocity, right.Velocity) = (Vector3.Right * 10, Vector3.Left * 10);
        left.SceneObject.Require<Toucher>().Began += _ => throw new InvalidOperationException("Boom");

        Frames(10);

        // Ten frames at speed 10 carry each ball 2 units, 0.02 seconds a frame, so passing through
        // has cost them no speed.
        Assert.Equal(1f, left.Position.X, 0.001f);
        Assert.Equal(-1f, right.Position.X, 0.001f);
        Assert.Equal(["left+right", "left-right", "right+left", "right-left"], _seen.Order(StringComparer.Ordinal));
        Assert.Contains("Boom", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0, 0)]
    public void A_move_touches_what_lies_on_the_way_unlike_a_jump_or_a_first_placing(bool moves, int age, int contacts)
    {
        Ball("between", 1f);
        var body = Ball("mover", 0f);
        // With no frame played the body has no earlier place in the scene, so even MoveTo counts
        // as its first placing. The two contacts expected of a real move are one contact heard by
        // both sides.
        Frames(age);

        if (moves)
            body.MoveTo(Vector3.Right * 2);
        else
            body.Position = Vector3.Right * 2;
        Frames();

        Assert.Equal(Vector3.Right * 2, body.Position);
        Assert.Equal(contacts, _seen.Count(line => line.Contains('+')));
    }

    [Fact]
    public void An_object_that_is_reused_during_delivery_gets_none_of_its_old_contacts_and_meets_afresh()
    {
        Ball("left", -0.15f);
        Ball("right", 0.15f);
        var shot = Ball("shot", 0f).SceneObject;
        shot.Require<Toucher>().Began += _ =>
        {
            shot.Active = false;
            shot.Active = true;
        };

        Frames(3);

        Assert.Equal(3, _seen.Count);
        // The shot overlaps both neighbours, which do not reach each other. Going off and on in
        // the first delivery drops whatever is still to be delivered, the neighbour's side
        // included, so each of the three frames yields one line.
        Assert.All(_seen, line => Assert.StartsWith("shot+", line));
    }

    [Fact]
    public void A_change_of_layer_begins_and_ends_contacts()
    {
        LayerMatrix.AllowOnly((0, 5));
        Ball("a", 0f);
        var b = Ball("b", 0f).SceneObject;
        // Layer 0 against 0 is not allowed, 5 begins the contact, the second 5 keeps it silently
        // and 6 ends it.
        foreach (var layer in new[] { 0, 5, 5, 6 })
        {
            b.Layer = layer;
            Frames();
        }

        Assert.Equal(["b+a", "a+b", "b-a", "a-b"], _seen);
    }

    [Fact]
    public void A_collider_belongs_to_the_nearest_body_as_bodies_and_parents_come_and_go()
    {
        var (first, second) = (Place(new Body()), Place(new Body()));
        var collider = first.SceneObject.Child("arm").Child("hand").Add(new SphereCollider());
        var arm = collider.Transform.Parent!;
        Assert.Same(first, collider.Body);

        arm.SetParent(second.Transform);
        Assert.Same(second, collider.Body);

        var own = arm.SceneObject.Add(new Body());
        Assert.Same(own, collider.Body);

        own.DestroyComponent();
        // The owner is compared after a frame, by which time the destruction has taken effect.
        Frames();
        Assert.Same(second, collider.Body);
    }

    [Theory]
    [InlineData(SpreadWalk.UsualPiece)]
    [InlineData(16)]
    public void A_steady_frame_of_contacts_and_queries_allocates_nothing(int perPiece)
    {
        (ContactFinder.CollidersPerPiece, Body.BodiesPerPiece) = (perPiece, perPiece);
        var (hits, found) = (new CastHit[4], new Collider[4]);
        var bodies = Enumerable.Range(0, 100).Select(_ => Place(new Body())).ToArray();
        foreach (var body in bodies)
            body.SceneObject.With(new SphereCollider { Radius = 0.1f }, new Toucher());

        // Earlier rounds may still allocate while code is compiled and buffers grow, so just the
        // last of four counts. Each round reseeds the generator and repeats the same moves, so the
        // last should need no more room than those before.
        Assert.Equal(0, Enumerable.Range(0, 4).Select(_ => AllocatedInARound()).ToArray()[^1]);

        long AllocatedInARound()
        {
            var before = Allocation.OfThisThread;
            Rng.Seed(1);
            for (var frame = 0; frame < 20; frame++)
            {
                // One body a frame leaves the scene and returns, so the cost of that is measured
                // too.
                bodies[frame].SceneObject.Active = false;
                bodies[frame].SceneObject.Active = true;
                foreach (var body in bodies)
                    body.MoveTo(Rng.InsideUnitBall() * 2);
                Space.CastRay(Vector3.Zero, Vector3.Up, 5f, hits, LayerMask.All);
                Space.OverlapSphere(Vector3.Zero, 1f, found, LayerMask.All);
                Frames();
            }

            return Allocation.OfThisThread - before;
        }
    }

    private Body Ball(string name, float x) => Listening(name, x).With(new SphereCollider { Radius = 0.1f }).Add<Body>();

    private SceneObject Listening(string name, float x)
    {
        var listener = SceneObject.Create(name);
        listener.Transform.Position = Vector3.Right * x;
        return listener.With(new Toucher
        {
            Began = contact => _seen.Add($"{name}+{contact.Other.SceneObject.Name}"),
            Ended = contact => _seen.Add($"{name}-{contact.Other.SceneObject.Name}"),
        });
    }
}
