namespace Skycoil.Game.Model.Ships;

/// <summary>A shield that swallows one hit, and then needs time to recharge.</summary>
public sealed class RechargeShield(ModData mod)
{
    public ModData Mod => mod;

    /// <summary>The physics time at which it is ready again.</summary>
    public double ActivateTime { get; internal set; } = Time.PhysicsNow;

    public bool IsActivated { get; internal set; } = true;
}
