/*
 * Compares the engine's contacts and space queries with answers from simple geometry worked out
 * here. Scatter fills a scene from a seed, the engine then plays steps or answers queries, and
 * Agree holds each answer against a gap that Gap or DistanceTo measures, both resting on Nearest.
 * Agree also counts the clear touches, so that a scene with too few of them fails. A further test
 * runs one scene twice, in one piece and in many, and compares the order of contacts.
 */
using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Tests.Physics;

/// <summary>Random scenes, against slow geometry that shares nothing with the engine's.</summary>
public sealed class BruteForceTests : EngineTest
{
    /// <summary>Shapes that are apart by less than this may be judged either way.</summary>
    private const float Doubt = 0.01f;
    private const int LayersUsed = 3;

    private RandomStream _random;

    [Theory]
    [InlineData(1, 0f, SpreadWalk.UsualPiece)]
    [InlineData(2, 0f, SpreadWalk.UsualPiece)]
    [InlineData(3, 8f, SpreadWalk.UsualPiece)]
    [InlineData(6, 0f, 16)]
    public void Contacts_are_those_of_testing_every_pair_all_along_the_step(int seed, float offCentre, int perPiece)
    {
        const int Samples = 12;
        (ContactFinder.CollidersPerPiece, Body.BodiesPerPiece) = (perPiece, perPiece);
        LayerMatrix.AllowOnly((0, 0), (0, 1), (2, 1));
        var colliders = Scatter(seed, 240, new(offCentre, -offCentre, 0f));
        HashSet<(Collider, Collider)> touching = [];
        HashSet<(Collider, Collider)> met = [];
        foreach (var collider in colliders)
        {
            collider.SceneObject.Add(new Body { Velocity = _random.InsideUnitDisc().WithZ() * 20f });
            collider.SceneObject.Add(new Toucher
            {
                Began = c =>
                {
                    Assert.True(touching.Add((c.Own, c.Other)));
                    met.Add((c.Own, c.Other));
                },
                Ended = c => Assert.True(touching.Remove((c.Own, c.Other))),
            });
        }

        var sure = 0;
        for (var step = 0; step < 3; step++)
        {
            // Each step starts with the pairs still touching, and Began adds to them. The handlers
            // capture the variable and not the set, so they write into the new one.
            met = [.. touching];
            Frames();
            foreach (var (a, b) in colliders.SelectMany((a, i) => colliders.Take(i).Select(b => (a, b))))
            {
                // The sum tells allowed pairs from the rest: 0+0, 0+1 and 2+1 give 0, 1 and 3, the
                // forbidden ones 2 or 4.
                var allowed = a.SceneObject.Layer + b.SceneObject.Layer is 0 or 1 or 3;
                // No shape reaches further than 0.75 from its position, which is a capsule's (0.4
                // + 0.1) * 1.5, so beyond 2 no pair can touch at the end of a step.
                if (!allowed || Vector3.Distance(a.Transform.Position, b.Transform.Position) > 2f)
                {
                    Assert.DoesNotContain((a, b), touching);
                    continue;
                }

                // The movement of a relative to b within the step. Shifting a back along it in 12
                // parts looks from the end of the step, at sample 0, to its start.
                var way = (a.Body!.Velocity - b.Body!.Velocity) * (float)FrameTime;
                var gaps = Enumerable.Range(0, Samples + 1).Select(i => Gap(a, -way * i / Samples, b)).ToArray();
                sure += Agree(touching.Contains((a, b)), gaps[0], Doubt);
                // The least gap may fall between two samples, so the doubt grows by the way
                // covered from one to the next.
                Agree(met.Contains((a, b)), gaps.Min(), Doubt + way.Length() / Samples);
                Assert.Equal(met.Contains((a, b)), met.Contains((b, a)));
            }
        }

        Assert.True(sure > 50, "The scene is too empty to prove anything.");
    }

    [Fact]
    public void Contacts_found_on_several_cores_come_in_the_order_of_one()
    {
        LayerMatrix.AllowOnly((0, 0), (0, 1), (2, 1));
        // With int.MaxValue the whole scene is one piece, against pieces of 16 below.
        var alone = Deliveries(int.MaxValue);

        Assert.True(alone.Count > 100, "Too few contacts to tell an order.");
        Assert.Equal(alone, Deliveries(16));
    }

    /// <summary>
    /// Every contact that begins in a few steps of a random scene, some of whose colliders ride on a moving body, so
    /// that the pose above them is worked out as they are read.
    /// </summary>
    private List<string> Deliveries(int perPiece)
    {
        (ContactFinder.CollidersPerPiece, Body.BodiesPerPiece) = (perPiece, perPiece);
        var colliders = Scatter(7, 240, Vector3.Zero);
        var carrier = Place(new Body { Velocity = Vector3.Right * 5f });
        List<string> delivered = [];
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (i % 10 == 0)
                collider.Transform.SetParent(carrier.Transform);
            else
                collider.SceneObject.Add(new Body { Velocity = _random.InsideUnitDisc().WithZ() * 20f });
            collider.SceneObject.Add(new Toucher
            {
                Began = c => delivered.Add($"{Array.IndexOf(colliders, c.Own)} {Array.IndexOf(colliders, c.Other)}"),
            });
        }

        Frames(3);
        // Copied before the scene is cleared. The frame after the destruction lets it take effect,
        // so that the next run starts from an empty scene.
        var seen = delivered.ToList();
        foreach (var collider in colliders)
            collider.SceneObject.Destroy();
        carrier.SceneObject.Destroy();
        Frames();
        return seen;
    }

    [Theory]
    [InlineData(4, 0f)]
    [InlineData(5, 0.2f)]
    public void Queries_find_what_a_march_along_the_line_finds(int seed, float radius)
    {
        const float Length = 2f;
        const float Stride = 0.005f;
        var colliders = Scatter(seed, 150, Vector3.Zero);
        var (hits, found) = (new CastHit[150], new Collider[150]);
        var sure = 0;
        for (var query = 0; query < 30; query++)
        {
            var (origin, direction) = (Anywhere(), _random.InsideUnitDisc().WithZ().Normalized);
            var (layers, skipTriggers) = (LayerMask.Of(0, _random.Range(1, LayersUsed)), query % 2 == 0);
            // The direction is three units long, yet must count for its way alone: Length stays a
            // distance in the world.
            var cast = hits[..Space.CastSphere(origin, radius, direction * 3f, Length, hits, layers, skipTriggers)];
            var end = origin + direction * Length;
            // The overlaps are asked with Doubt added to the radius, so a collider may rightly be
            // found at a gap of 0.01; hence twice the doubt when they are judged.
            var inCapsule = found[..Space.OverlapCapsule(origin, end, radius + Doubt, found, layers, skipTriggers)];
            var inBall = found[..Space.OverlapSphere(origin, radius + Doubt, found, layers, skipTriggers)];
            Assert.Equal(cast.OrderBy(hit => hit.Distance), cast);

            foreach (var collider in colliders)
            {
                var counts = layers.Contains(collider.SceneObject.Layer) && !(skipTriggers && collider.IsTrigger);
                // Marches along the line in about 400 strides. What the query must leave out gets
                // an endless gap, so that finding it fails in Agree.
                var gaps = Enumerable.Range(0, (int)(Length / Stride) + 1)
                    .Select(i => counts ? GapAt(i * Stride) : float.MaxValue).ToArray();
                Agree(inBall.Contains(collider), gaps[0], 2 * Doubt);
                Agree(inCapsule.Contains(collider), gaps.Min(), 2 * Doubt);
                sure += Agree(cast.Any(hit => hit.Collider == collider), gaps.Min(), Doubt);

                // A hit within the first stride has no earlier place to compare with. The others
                // must touch at their distance but not yet a stride before, and have a point on
                // the surface with an outward normal of length 1.
                foreach (var hit in cast.Where(hit => hit.Collider == collider && hit.Distance > Stride))
                {
                    Assert.Equal(0f, GapAt(hit.Distance), 0.001f);
                    Assert.True(GapAt(hit.Distance - Stride) > 0f);
                    Assert.Equal(0f, DistanceTo(collider, hit.Point), 0.002f);
                    Assert.Equal(0.1f, DistanceTo(collider, hit.Point + hit.Normal * 0.1f), 0.01f);
                }

                float GapAt(float distance) => DistanceTo(collider, origin + direction * distance) - radius;
            }
        }

        Assert.True(sure > 20, "The scene is too empty to prove anything.");
    }

    /// <summary>Returns 1 for a sure touch.</summary>
    private static int Agree(bool touches, float gap, float doubt)
    {
        var surelyTouches = gap <= 1e-6f;
        // A reported touch needs a gap below the doubt, and a missing one a gap above 1e-6.
        // Between the two both answers pass: a gap of 0.005 with a doubt of 0.01 proves nothing
        // and returns 0.
        Assert.True(touches ? gap < doubt : !surelyTouches, $"Touches: {touches}, at a gap of {gap}.");
        return surelyTouches ? 1 : 0;
    }

    /// <summary>Going back and forth between two convex shapes' nearest points ends at their gap.</summary>
    private static float Gap(Collider a, Vector3 shiftOfA, Collider b)
    {
        var onB = b.Transform.Position;
        var (gap, last) = (float.MaxValue, float.PositiveInfinity);
        // A round cannot widen the gap, so the loop ends when it no longer shrinks, is as good as
        // zero or has had 5,000 rounds.
        for (var i = 0; i < 5000 && gap < last && gap > 1e-6f; i++)
        {
            // Instead of moving a, this moves the point the other way and the answer back.
            var onA = Nearest(a, onB - shiftOfA) + shiftOfA;
            onB = Nearest(b, onA);
            (gap, last) = (Vector3.Distance(onA, onB), gap);
        }

        return gap;
    }

    private static float DistanceTo(Collider collider, Vector3 point) =>
        Vector3.Distance(point, Nearest(collider, point));

    private static Vector3 Nearest(Collider collider, Vector3 point)
    {
        var local = collider.Transform.ToLocalPoint(point) - collider.Center;
        // Each shape is a core grown by a radius: a box has no radius, a sphere no core, and a
        // capsule's core is flat in two directions. The clamp needs a core without negative parts,
        // which holds as Axis is Right and Length is at least twice the radius.
        var (core, radius) = collider switch
        {
            BoxCollider box => (box.Size / 2, 0f),
            CapsuleCollider capsule => (capsule.Axis * (capsule.Length / 2 - capsule.Radius), capsule.Radius),
            _ => (Vector3.Zero, ((SphereCollider)collider).Radius),
        };
        var onCore = Vector3.Clamp(local, -core, core);
        // What lies beyond the core is cut to the radius, so a point inside comes back as it was,
        // at distance 0. The nearest local point is also the nearest in the world because Scatter
        // scales all axes alike.
        return collider.Transform.ToWorldPoint(collider.Center + onCore + (local - onCore).ClampLength(radius));
    }

    private Vector3 Anywhere() => _random.InsideUnitBall() * new Vector3(3f, 3f, 0.1f);

    private Collider[] Scatter(int seed, int count, Vector3 around)
    {
        _random = RandomStream.Seeded(seed);
        // Spreading into an array makes all colliders at once, so their draws come before those of
        // the caller. Changing the order of draws changes the scene that a seed gives.
        return [.. Enumerable.Range(0, count).Select(Make)];

        Collider Make(int index)
        {
            var collider = Place<Collider>((index % 3) switch
            {
                0 => new SphereCollider { Radius = _random.Range(0.02f, 0.2f) },
                1 => new CapsuleCollider { Radius = 0.05f, Length = _random.Range(0.1f, 0.8f), Axis = Vector3.Right },
                _ => new BoxCollider { Size = new(_random.Range(0.05f, 0.5f), 0.1f, 0.3f) },
            });
            collider.Center = _random.InsideUnitBall() * 0.1f;
            collider.IsTrigger = _random.Value() < 0.3f;
            collider.SceneObject.Layer = _random.Range(0, LayersUsed);
            collider.Transform.SetPose(around + Anywhere(), Quaternion.Euler(_random.InsideUnitBall() * 180f));
            collider.Transform.LocalScale = new(_random.Range(0.5f, 1.5f));
            return collider;
        }
    }
}
