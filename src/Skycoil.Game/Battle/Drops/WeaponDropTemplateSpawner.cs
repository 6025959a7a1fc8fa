namespace Skycoil.Game.Battle.Drops;

/// <summary>Drops a new copy of any template, laid like a piece of the dragon.</summary>
public sealed class WeaponDropTemplateSpawner : ModelDropSpawner
{
    public Template? Template;

    public override void Spawn() => Spawn(Template);

    public SceneObject? Spawn(Template? template)
    {
        if (!IsGiven(template))
            return null;

        var copy = template.Copy(Transform.Position, Quaternion.Facing(Vector3.Up, Vector3.Back));
        copy.Active = true;
        return copy;
    }
}
