namespace Skycoil.Game.Player;

/// <summary>Puts the scene's player on the field. A scene has one; of several, the last one created counts.</summary>
public abstract class PlayerSpawner : Component
{
    public static PlayerSpawner? Instance { get; private set; }

    public abstract void Spawn();

    protected override void OnCreated() => Instance = this;
}
