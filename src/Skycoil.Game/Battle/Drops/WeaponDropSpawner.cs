/*
 * Drops a pooled pickup carrying the item that the minion was given, or nothing while Data is
 * null. The pickup is filled in while inactive and activated last.
 */
using Skycoil.Game.Battle.Pickups;

namespace Skycoil.Game.Battle.Drops;

public sealed class WeaponDropSpawner : WeaponDropSpawnerBase
{
    /// <summary>Seconds after which a tutorial's weapon stops falling, so that it can't be missed.</summary>
    private const float TutorialFall = 2f;

    public required Template WeaponDropTemplate;

    public override void Spawn()
    {
        if (Data is not null)
            Spawn(Data, IsTutorial, Transform);
    }

    public SceneObject? Spawn(WeaponItemData data, bool isTutorial, Transform at)
    {
        if (Take(WeaponDropTemplate, at)?.Require<WeaponDrop>() is not { } pickup)
            return null;

        pickup.Data = data;
        pickup.IsTutorial = isTutorial;
        // An ordinary weapon gets an infinite end time, so no time limit stops its fall.
        pickup.EndDropTime = isTutorial ? TutorialFall : float.PositiveInfinity;
        pickup.SceneObject.Active = true;
        return pickup.SceneObject;
    }
}
