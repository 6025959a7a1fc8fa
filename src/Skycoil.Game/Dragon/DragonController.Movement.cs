/*
 * Lays the head's moves down as a sampled path and strings the chain along it. Each accepted
 * position extends the path, becomes the head's target, and then sets the bodies' and tail's
 * targets by one walk back from link to link. Circling is judged last, because it reads those
 * fresh targets.
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon;

public sealed partial class DragonController
{
    private const float SmallestSquaredMove = 1e-10f;

    /// <summary>The spacing of the snake path's samples.</summary>
    public float PositionSampleDistance = 0.02f;

    /// <summary>The length of path that a link takes up at scale 1.</summary>
    public float PathDistance = 0.33f;

    private readonly SnakePath _path = new();
    private Vector3 _previousPosition;

    public Vector3 GetTargetPosition() => MovementController.TargetWorldPosition;

    public void SetTargetPosition(Vector3 position) => MovementController.TargetWorldPosition = position;

    public void OnNewPositionReady(Vector3 position)
    {
        // A skipped move leaves the previous position as it was, so tiny steps add up until they
        // pass 0.00001 units and none is lost.
        if (IsDead || Vector3.DistanceSquared(position, _previousPosition) < SmallestSquaredMove)
            return;

        AddPositionSamples(_previousPosition, position);
        _previousPosition = position;
        SetTargetPosition(position);
        UpdateBodyPositions();
        WatchForCircling();
    }

    public void AddPositionSamples(Vector3 from, Vector3 to) => _path.Append(from, to, PositionSampleDistance);

    /// <summary>Gives each body and the tail its target, by walking back along the path.</summary>
    public void UpdateBodyPositions()
    {
        _path.StartWalk();
        DragonLink? leader = Head;
        foreach (var body in BodyList)
        {
            Follow(body, leader);
            leader = body;
        }

        if (Tail is not null)
            Follow(Tail, leader);
        _path.EndWalk();
    }

    /// <summary>The head's target and then the bodies', as many as there are and fit.</summary>
    public int GetTargetPositions(Vector3[] positions, int count)
    {
        count = Math.Min(Math.Min(count, positions.Length), BodyList.Count + 1);
        for (var i = 0; i < count; i++)
            positions[i] = i == 0 ? GetTargetPosition() : BodyList[i - 1].GetTargetPosition();
        return count;
    }

    private void Follow(DragonSegment segment, DragonLink? leader)
    {
        segment.Leader = leader;
        // Neighbours stand half of each one's length apart: at scales 1 and 2 that is 0.165 + 0.33
        // = 0.495. Without a leader only the segment's own half counts.
        segment.SetTargetPosition(_path.WalkBack(HalfLength(leader) + HalfLength(segment)));
    }

    private float HalfLength(DragonLink? link) => PathDistance * (link?.Scale ?? 0f) / 2;

    private float ChainLength() => HalfLength(Head) + BodyList.Sum(body => 2 * HalfLength(body)) + HalfLength(Tail);

    private void SeedPath(Vector3 end)
    {
        // The seeded path must finish at the mover's position, where the next move's samples
        // begin.
        _previousPosition = MovementController.Position;
        _path.Restart(end);
        AddPositionSamples(end, _previousPosition);
    }
}
