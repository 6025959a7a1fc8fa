using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Notes where an object is on the play field, whose corners are (0, 0) and (1, 1).</summary>
public sealed class GetViewportPosition : TreeTask
{
    /// <summary>When left empty, the tree's own object.</summary>
    public Shared<SceneObject?> targetSceneObject = new(null);
    public Shared<Vector2> viewportPosition = Vector2.Zero;

    protected override Outcome OnTick()
    {
        if (!CameraUtility.Instance.IsAlive)
            return Outcome.Failure;

        var target = targetSceneObject.Value ?? Tree.SceneObject;
        viewportPosition.Value = CameraUtility.Instance.WorldToViewRectPoint(target.Transform.Position).XY;
        return Outcome.Success;
    }
}
