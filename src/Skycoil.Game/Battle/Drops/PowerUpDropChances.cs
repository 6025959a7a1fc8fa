namespace Skycoil.Game.Battle.Drops;

public sealed class PowerUpDropChances
{
    /// <summary>Entry i is the chance that a wave drops i power-ups.</summary>
    public float[] DropChances = [0f, 0.2f, 0.5f, 0.2f, 0.1f];
}
