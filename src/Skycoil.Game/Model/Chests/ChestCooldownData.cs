namespace Skycoil.Game.Model.Chests;

public sealed class ChestCooldownData
{
    /// <summary>Seconds that unlocking takes.</summary>
    public float Cooldown;
}
