using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Battle.Drops;

/// <summary>Leaves something behind where an enemy died. A drop that the pool has no copy for is skipped.</summary>
public abstract class DropSpawner : Component
{
    /// <summary>An upright copy that is not yet active, so that its fields can still be set.</summary>
    protected static SceneObject? Take(Template? template, Transform at) =>
        IsGiven(template) ? BattlePools.InGame.SpawnDetached(template, at.Position, Quaternion.Identity) : null;

    protected static bool IsGiven([NotNullWhen(true)] Template? template)
    {
        if (template is null)
            Log.Error("prefab == null");
        return template is not null;
    }

    protected SceneObject? Drop(Template? template)
    {
        var copy = Take(template, Transform);
        copy?.Active = true;
        return copy;
    }
}
