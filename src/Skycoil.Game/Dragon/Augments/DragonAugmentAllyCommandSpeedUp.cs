/*
 * Sets one fire rate multiplier on the bodies while the augment runs, and StopEffect puts it back
 * to 1.
 */
using Skycoil.Game.Player.Levels;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>Has the bodies fire faster. One that joins meanwhile keeps its own rate.</summary>
public sealed class DragonAugmentAllyCommandSpeedUp : DragonAugment
{
    public float FireRateMultiplierBase = 1f;
    public FireRateMultiplierByLevel? FireRateMultiplierByLevel;

    public override void Activate()
    {
        // A base of 1.5 and a table value of 2 give 3; without a table the base stands alone.
        SetFireRate(FireRateMultiplierBase * (FireRateMultiplierByLevel?.GetValue(Level) ?? 1f));
        StartDuration();
    }

    protected override void StopEffect() => SetFireRate(1f);

    private static void SetFireRate(float multiplier)
    {
        foreach (var body in Bodies)
            body.SetFireRateMultiplier(multiplier);
    }
}
