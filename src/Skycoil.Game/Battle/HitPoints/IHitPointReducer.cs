namespace Skycoil.Game.Battle.HitPoints;

/// <summary>A rule for how much a hit removes.</summary>
public interface IHitPointReducer
{
    /// <summary>The hit points that a hit of <paramref name="value"/> leaves.</summary>
    float GetReducedHitPoint(float maxHitPoint, float hitPoint, float value);
}
