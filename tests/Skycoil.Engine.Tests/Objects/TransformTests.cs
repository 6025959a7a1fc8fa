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
        AssertNear(new(8, 2, 0), leaf.Position);
        AssertNear(new(1, 1, 0), root.Transform.ToLocalPoint(new(8, 2, 0)));

        leaf.SetParent(null);
        AssertNear(new(8, 2, 0), leaf.LocalPosition);
        AssertNear(new(2), leaf.LocalScale);
        AssertNear(Vector3.Left, leaf.Up);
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
