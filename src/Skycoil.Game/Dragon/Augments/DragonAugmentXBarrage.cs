using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>Fires across the play field from fixed points, wherever the dragon is.</summary>
public sealed class DragonAugmentXBarrage : AnchoredAugment
{
    public Transform[] Anchors = [];

    /// <summary>One for each anchor; (0, 0) is the field's lower left corner and (1, 1) its upper right.</summary>
    public Vector2[] AnchorViewRectPositions = [];

    /// <inheritdoc cref="AnchorViewRectPositions"/>
    public Vector2[] AnchorAimViewRectPositions = [];

    protected override IEnumerable<Transform> AllAnchors => Anchors;

    protected override void PlaceAnchors(CameraUtility field)
    {
        foreach (var (anchor, place, aim) in Anchors.Zip(AnchorViewRectPositions, AnchorAimViewRectPositions))
        {
            var position = field.ViewRectPointToWorldPoint(place.X, place.Y);
            var heading = field.ViewRectPointToWorldPoint(aim.X, aim.Y) - position;
            anchor.SetPose(position, Quaternion.Facing(anchor.Forward, heading));
        }
    }
}
