namespace Skycoil.Game.Battle.Guns;

/// <summary>Marks a bullet that slows to a stop and explodes there.</summary>
public sealed class DecelerateAndExplode : Component
{
    public required Template ExplosionTemplate;
}
