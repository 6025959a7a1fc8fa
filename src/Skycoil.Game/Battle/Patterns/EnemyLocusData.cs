namespace Skycoil.Game.Battle.Patterns;

/// <summary>An enemy's path: entry points, then loop points, then exit points. Any of the three may be missing.</summary>
public sealed class EnemyLocusData
{
    public EnemyLocusPointData[] Pass_Through_Points = [];

    /// <summary>Set by the wave runner: false in a timed pattern.</summary>
    public bool Is_Looping;

    public ArraySegment<EnemyLocusPointData> EntryPoints => Cut(0, LoopStart);

    /// <summary>The last entry point and the point after it.</summary>
    public ArraySegment<EnemyLocusPointData> EntryLoopTransitionPoints =>
        LoopStart > 0 && LoopStart < Pass_Through_Points.Length ? Cut(LoopStart - 1, LoopStart + 1) : Cut(0, 0);

    public ArraySegment<EnemyLocusPointData> LoopPoints => Cut(LoopStart, ExitStart);

    /// <summary>Starts on the last loop point, if there is one, so that the enemy flies on from where it is.</summary>
    public ArraySegment<EnemyLocusPointData> ExitPoints
    {
        get
        {
            var start = ExitStart;
            var end = EndOfRun(start, static point => point.Is_Exit_Point);
            return Cut(end > start && start > LoopStart ? start - 1 : start, end);
        }
    }

    private int LoopStart => EndOfRun(0, static point => point.Is_Entry_Point);

    private int ExitStart => EndOfRun(LoopStart, static point => !point.Is_Exit_Point);

    private ArraySegment<EnemyLocusPointData> Cut(int start, int end) => new(Pass_Through_Points, start, end - start);

    private int EndOfRun(int index, Predicate<EnemyLocusPointData> belongs)
    {
        while (index < Pass_Through_Points.Length && belongs(Pass_Through_Points[index]))
            index++;
        return index;
    }
}
