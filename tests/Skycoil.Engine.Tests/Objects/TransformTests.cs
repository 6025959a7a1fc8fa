/*
 * Checks poses through a chain of parents, the order of children and the refusal of a loop. Each
 * test builds a small hierarchy, changes it and compares the result with values worked out by
 * hand; vectors go through AssertNear, whose tolerance absorbs the rounding of rotations.
 */
namespace Skycoil.Engine.Tests.Objects;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_ancestors_and_can_keep_its_world_pose_when_it_leaves()
    {
        var root = SceneObject.Create("root");
        var leaf = root.Child("middle", new(1, 0, 0)).Child("leaf", new(0, 1, 0)).Transform;
        AssertNear(new(1, 1, 0), leaf.Position);

        root.Transform.SetPose(new(10, 0, 0), Quaternion.Euler(0, 0, 90));
        root.Transform.LocalScale = new(2);
        // The leaf sits at (1, 1, 0) within the root: doubled that is (2, 2, 0), turned by 90
        // degrees (-2, 2, 0), and moved by 10 (8, 2, 0).
        AssertNear(new(8, 2, 0), leaf.Position);
        AssertNear(new(1, 1, 0), root.Transform.ToLocalPoint(new(8, 2, 0)));

        leaf.SetParent(null);
        // Without a parent, local and world values are the same, so the old world pose must now
        // stand in the local ones, with the root's scale of 2 and its quarter turn.
        AssertNear(new(8, 2, 0), leaf.LocalPosition);
        AssertNear(new(2), leaf.LocalScale);
        AssertNear(Vector3.Left, leaf.Up);
    }

    /// <summary>As a pool's copies do: they leave it in any order, and come back at the end.</summary>
    [Theory]
    [InlineData("b d", "a c e f")]
    [InlineData("b d f e a", "c")]
    [InlineData("b d f e a +d c +b +a", "d b a")]
    [InlineData("e +e f b +f +b 0c", "c a d e f b")]
    [InlineData("a b 9e", "c d f e")]
    public void Children_keep_their_order_while_others_come_and_go(string changes, string expected)
    {
        var (pool, elsewhere) = (SceneObject.Create("pool").Transform, SceneObject.Create("elsewhere").Transform);
        var copies = "abcdef".ToDictionary(name => name.ToString(), name => new SceneObject(name.ToString()).Transform);
        foreach (var copy in copies.Values)
            copy.SetParent(pool);
        // A bare name leaves the pool, "+" brings it back at the end and a digit sets its index.
        // In "a b 9e" four children remain, so 9 comes to mean the last place.
        foreach (var change in changes.Split(' '))
        {
            if (change[0] == '+')
                copies[change[1..]].SetParent(pool);
            else if (char.IsAsciiDigit(change[0]))
                copies[change[1..]].SiblingIndex = change[0] - '0';
            else
                copies[change].SetParent(elsewhere);
        }

        Assert.Equal(expected, string.Join(' ', pool.Children.ToArray().Select(child => child.SceneObject.Name)));
        // The order could be right while a child still held a stale index.
        Assert.All(pool.Children.ToArray().Index(), child => Assert.Equal(child.Index, child.Item.SiblingIndex));
    }

    [Fact]
    public void An_object_cannot_become_its_own_descendant()
    {
        var root = new SceneObject("root");
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(root.Child("child").Transform));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
