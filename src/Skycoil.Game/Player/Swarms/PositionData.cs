namespace Skycoil.Game.Player.Swarms;

/// <summary>One enemy as a particle sees it. The squared distance and the score are that particle's own.</summary>
public readonly record struct PositionData(int instanceId, Vector3 position, int score, float distance, bool inView)
    : IComparable<PositionData>
{
    /// <summary>In view first, then the better score, then the farther: a swarm reaches past the front rank.</summary>
    public int CompareTo(PositionData other) =>
        -(4 * inView.CompareTo(other.inView) + 2 * score.CompareTo(other.score) + distance.CompareTo(other.distance));
}
