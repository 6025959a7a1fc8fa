namespace Skycoil.Game.Battle.Drops;

/// <summary>The dragon has no use for health, and gets a power-up in its place.</summary>
public sealed class PowerUpSpawner : HealthDropSpawnerBase
{
    public Template? Template;

    public override void Spawn() => Spawn(Template);

    public SceneObject? Spawn(Template? template) => Drop(template);
}
