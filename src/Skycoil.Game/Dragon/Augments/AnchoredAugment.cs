using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>
/// An augment that fires from places on the field. They are cut loose, so as not to follow the dragon.
/// </summary>
public abstract class AnchoredAugment : DragonAugment
{
    protected abstract IEnumerable<Transform> AllAnchors { get; }

    public override void Activate()
    {
        PlaceAnchors(CameraUtility.Instance!);
        base.Activate();
    }

    protected abstract void PlaceAnchors(CameraUtility field);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var anchor in AllAnchors)
            anchor.SetParent(null);
    }

    protected override void OnDestroyed()
    {
        foreach (var anchor in AllAnchors)
            anchor.SceneObject.Destroy();
    }
}
