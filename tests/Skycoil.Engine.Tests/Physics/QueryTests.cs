/*
 * Checks what the space's queries return, and in which order, when colliders are made or changed
 * in an awkward order. One test casts a sphere along a column of colliders, and the other overlaps
 * six that share one spot. Both pass in the buffer and read only the first `count` entries.
 */
namespace Skycoil.Engine.Tests.Physics;

public sealed class QueryTests : EngineTest
{
    [Theory]
    [InlineData(0f, 8, new[] { 0f })]
    [InlineData(3f, 8, new[] { 0f, 2.25f })]
    [InlineData(float.PositiveInfinity, 8, new[] { 0f, 2.25f, 5.25f, 899.25f })]
    [InlineData(float.PositiveInfinity, 2, new[] { 0f, 2.25f })]
    public void A_cast_of_any_length_gives_the_nearest_hits_from_its_very_start(float length, int room, float[] expected)
    {
        // The farthest is made first, so the order of making can't pass for the order of distance.
        // A hit comes at the height less 0.5 for the collider and 0.25 for the cast sphere: 3
        // gives 2.25 and 6 gives 5.25. The one at 0 overlaps the start and counts as distance 0,
        // while the one at −2 lies behind.
        foreach (var y in new[] { 900f, 6f, -2f, 0f, 3f })
            Place<Collider>(y > 4f ? new BoxCollider() : new SphereCollider()).Transform.Position = Vector3.Up * y;
        var hits = new CastHit[room];

        var count = Space.CastSphere(Vector3.Zero, 0.25f, Vector3.Up, length, hits, LayerMask.All);

        Assert.Equal(expected, hits[..count].Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.All(hits[..count], hit => Assert.Equal(-1f, hit.Normal.Y, 0.001f));
    }

    /// <summary>
    /// Pooled shots come and go in any order, and may turn into triggers or back (~); a full buffer keeps the earliest
    /// made, as it did at the start. B and e start as triggers.
    /// </summary>
    [Theory]
    [InlineData("", "a b c d e f", "a c d f")]
    [InlineData("-b -e +e +b", "a b c d e f", "a c d f")]
    [InlineData("-f -a +f +a -c", "a b d e f", "a d f")]
    [InlineData("-d +d -d -a +d", "b c d e f", "c d f")]
    [InlineData("~a ~b -c ~c +c ~e", "a b c d e f", "b d e f")]
    [InlineData("-a ~a ~f +a -f ~f +f", "a b c d e f", "c d f")]
    public void An_overlap_lists_colliders_in_the_order_they_were_made(string changes, string all, string solids)
    {
        var made = "abcdef".ToDictionary(name => name.ToString(), name => new SceneObject(name.ToString()));
        foreach (var (name, sceneObject) in made)
            Scenes.Active.Add(sceneObject.With(new SphereCollider { IsTrigger = name is "b" or "e" }));
        // A minus deactivates, a plus activates and a tilde flips the trigger flag, which also
        // happens to inactive colliders. In the last case f is flipped twice and ends solid.
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var sceneObject = made[change[1..]];
            if (change[0] == '~')
                sceneObject.Require<Collider>().IsTrigger ^= true;
            else
                sceneObject.Active = change[0] == '+';
        }

        Assert.Equal(all, Found(skipTriggers: false));
        Assert.Equal(solids, Found(skipTriggers: true));

        static string Found(bool skipTriggers)
        {
            var found = new Collider[8];
            var count = Space.OverlapSphere(Vector3.Zero, 1f, found, LayerMask.All, skipTriggers);
            return string.Join(' ', found[..count].Select(collider => collider.SceneObject.Name));
        }
    }
}
