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
        foreach (var y in new[] { 900f, 6f, -2f, 0f, 3f })
            Place<Collider>(y > 4f ? new BoxCollider() : new SphereCollider()).Transform.Position = Vector3.Up * y;
        var hits = new CastHit[room];

        var count = Space.CastSphere(Vector3.Zero, 0.25f, Vector3.Up, length, hits, LayerMask.All);

        Assert.Equal(expected, hits[..count].Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.All(hits[..count], hit => Assert.Equal(-1f, hit.Normal.Y, 0.001f));
    }

    /// <summary>Pooled shots come and go in any order; a full buffer keeps the earliest made, as it did at the start.</summary>
    [Theory]
    [InlineData("", "a b c d e f")]
    [InlineData("-b -e +e +b", "a b c d e f")]
    [InlineData("-f -a +f +a -c", "a b d e f")]
    [InlineData("-d +d -d -a +d", "b c d e f")]
    public void An_overlap_lists_colliders_in_the_order_they_were_made(string changes, string expected)
    {
        var made = "abcdef".ToDictionary(name => name.ToString(), name => new SceneObject(name.ToString()));
        foreach (var sceneObject in made.Values)
            Scenes.Active.Add(sceneObject.With(new SphereCollider()));
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            made[change[1..]].Active = change[0] == '+';
        var found = new Collider[made.Count];

        var count = Space.OverlapSphere(Vector3.Zero, 1f, found, LayerMask.All);

        Assert.Equal(expected, string.Join(' ', found[..count].Select(collider => collider.SceneObject.Name)));
    }
}
