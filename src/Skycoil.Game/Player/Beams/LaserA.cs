/*
 * Works out how many beams the gun holds at its level, how long they are, and where each one
 * starts and points. BeamGun calls CreateLasers once per shooting routine, then switches and
 * despawns the beams through the HeldBeams filled here. UpdateLaserTransform isn't overridden, so
 * the beams simply move with the anchor that they are spawned under.
 */
using Skycoil.Game.Player.Levels;

namespace Skycoil.Game.Player.Beams;

/// <summary>Holds straight beams, side by side or in a fan.</summary>
public sealed class LaserA : BeamGun
{
    private const float LengthUnitsPerViewHeight = 10f;

    public int LaserAmountBase = 1;
    public int LaserAmountIncrease = 1;
    public BulletCountByLevel? LaserAmountByLevel;

    /// <summary>In tenths of the view's height.</summary>
    public float LaserLengthBase = 20f;
    public float LaserLengthIncreasePerLevel;
    public SizeMultiplierByLevel? LaserLengthMultiplierByLevel;

    /// <summary>World units; opens with the level, as an angle does.</summary>
    public float MaxSpreadDistance = 1f;
    public float MaxSpreadAngle;
    public float MaxSplitAngle;
    public float AngleOffset;
    public float InitAngleOffset;
    public bool LaserPassThrough;

    private protected override void CreateLasers(HeldBeams beams, Transform anchor)
    {
        var amount = ByLevel.Count(LaserAmountByLevel, LaserAmountBase, LaserAmountIncrease, Level);
        var spreadDistance = GetSpread(MaxSpreadDistance, 0f, 0f, amount);
        var initDistance = FirstOf(amount, spreadDistance, 0f);
        var spreadAngle = GetSpread(MaxSpreadAngle, MaxSplitAngle, AngleOffset, amount);
        var initAngle = FirstOf(amount, spreadAngle, InitAngleOffset);
        var baseLength = ByLevel.Scaled(LaserLengthMultiplierByLevel, LaserLengthBase, LaserLengthIncreasePerLevel, Level);
        // A baseLength of 20 spans two view heights: in a view 12 units high it gives 12 * 20 / 10
        // = 24.
        var length = Field.GetViewportToWorldHeight() * baseLength / LengthUnitsPerViewHeight;

        for (var i = 0; i < amount; i++)
        {
            // Beam 0 starts at initDistance and each next one a step further: -1 with a step of 1
            // puts three beams at -1, 0 and 1 along the anchor's right.
            var position = anchor.Position + anchor.Right * (initDistance + spreadDistance * i);
            beams.Add(SpawnLaser(anchor, position, Turned(anchor, initAngle + spreadAngle * i), length, LaserPassThrough));
        }
    }
}
