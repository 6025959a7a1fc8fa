using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Game.Battle.Bosses;

/// <summary>
/// Gives a boss of parts the sum of their hit points, for its bar. What hits the hull goes to the first part that still
/// stands, so that homing shots, which may well choose the hull, aren't wasted.
/// </summary>
public sealed class HullOfParts : Component, IHitPointReducer
{
    public required Damagable Hull;
    public required List<BossPart> Parts;

    /// <summary>The share of a hit on the hull that is passed on.</summary>
    public float PassedShare = 0.5f;

    private float _toPassOn;

    // Not passed on from in here: the last part's death kills the hull, which is in the middle of taking a hit.
    public float GetReducedHitPoint(float maxHitPoint, float hitPoint, float value)
    {
        _toPassOn += value * PassedShare;
        return hitPoint;
    }

    protected override void OnEnabled() => Hull.SetHitPointReducer(this);

    protected override void OnFrame()
    {
        Parts.Find(static part => part.Damagable!.HitPoint > 0)?.Damagable!.Damage(_toPassOn);
        _toPassOn = 0f;

        var left = 0f;
        foreach (var part in Parts)
            left += part.Damagable!.HitPoint;

        // Recovering by a loss tells the bar, and can't kill.
        if (left > 0 && left != Hull.HitPoint)
            Hull.Recover(left - Hull.HitPoint);
    }
}
