namespace Skycoil.Game.Player.Bullets;

/// <summary>Drives the projectiles of a volley apart, each by its own share of a sideways speed.</summary>
public sealed class LateralSpeedModule : Component
{
    /// <summary>Hands the shares out from left to right, rather than in random order.</summary>
    public bool LateralProportionIncremental;

    /// <summary>Keeps neighbours two shares apart, rather than fitting all between -1 and 1.</summary>
    public bool LateralSpeedIncremental;

    /// <summary>In travel speeds.</summary>
    public float LateralSpeed;
    public ValueCurve LateralSpeedCurve = 1f;

    /// <summary>The share of one place in a row of at least two.</summary>
    internal float ProportionOf(int place, int amount) =>
        LateralSpeedIncremental ? 2 * place - (amount - 1) : 2f * place / (amount - 1) - 1f;
}
