using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Attacks;

namespace Skycoil.Game.Player.Swarms;

/// <summary>Where the killable enemies are in this frame, for jobs that may not touch scene objects.</summary>
public sealed class EnemyStaticData : Component
{
    private static readonly Dictionary<int, int> idToIndexs = [];
    private static readonly List<PositionData> positions = new(256);

    /// <summary>A frame rather than a flag, since a particle system may ask after this component's late step.</summary>
    private static long? _scheduledInFrame;

    public static bool scheduled => _scheduledInFrame == Time.FrameCount;

    internal static Dictionary<int, int> IdToIndexs => idToIndexs;

    internal static List<PositionData> Positions => positions;

    public static void EnsureScheduled()
    {
        if (scheduled)
            return;

        CleanUp();
        _scheduledInFrame = Time.FrameCount;
        for (var i = 0; i < Enemy.KillableEnemyList.Count; i++)
        {
            // By the id of this life, so that an enemy which comes out of its pool again is a stranger.
            var enemy = Enemy.KillableEnemyList[i];
            var position = enemy.Transform.Position;
            idToIndexs[enemy.SpawnedId] = i;
            positions.Add(new(enemy.SpawnedId, position, 0, 0f, PlayerAttack.Field.IsInsideViewRect(position)));
        }
    }

    /// <summary>Safe at any time on the main thread, which waits for the jobs that it runs.</summary>
    public static void CleanUp()
    {
        idToIndexs.Clear();
        positions.Clear();
        _scheduledInFrame = null;
    }

    protected override void OnLateFrame() => CleanUp();

    protected override void OnDestroyed() => CleanUp();
}
