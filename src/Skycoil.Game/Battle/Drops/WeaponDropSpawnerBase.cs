namespace Skycoil.Game.Battle.Drops;

/// <summary>What a minion leaves when it is killed. The minion fills in the item each time it is enabled.</summary>
public abstract class WeaponDropSpawnerBase : DropSpawner
{
    public WeaponItemData? Data;
    public bool IsTutorial;

    public abstract void Spawn();
}
