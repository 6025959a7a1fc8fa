using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>Sends a squad up the lane that the dragon is in, and bombs that lane.</summary>
public sealed class DragonAugmentCarpetBombing : AnchoredAugment
{
    public required Transform SquadAnchor;

    /// <summary>0 is the bottom of the play field and 1 its top.</summary>
    public float SquadsAnchorViewRectPositionY;

    public Transform[] ExplosionsAnchors = [];

    /// <summary>One for each anchor.</summary>
    public float[] ExplosionsAnchorViewRectPositionY = [];

    protected override IEnumerable<Transform> AllAnchors => ExplosionsAnchors.Prepend(SquadAnchor);

    protected override void PlaceAnchors(CameraUtility field)
    {
        SquadAnchor.Position = InLane(field, SquadsAnchorViewRectPositionY);
        for (var i = 0; i < ExplosionsAnchors.Length; i++)
            ExplosionsAnchors[i].Position = InLane(field, ExplosionsAnchorViewRectPositionY[i]);
    }

    private Vector3 InLane(CameraUtility field, float height) =>
        Transform.Position with { Y = field.ViewRectPointToWorldPoint(0.5f, height).Y };
}
