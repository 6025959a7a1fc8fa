namespace Skycoil.Content.Battle.Enemies;

/// <summary>What a creature leaves when it is shot down, in place of what the wave gave it.</summary>
public enum Cargo
{
    None,

    /// <summary>The body that the wave gave it, shown in its claws. It takes ten hits, whatever the gun.</summary>
    WaveBody,

    /// <summary>One of the equipped bodies.</summary>
    OwnBody,
    Orb,

    /// <summary>A blast that hurts other enemies.</summary>
    Bomb,
}
