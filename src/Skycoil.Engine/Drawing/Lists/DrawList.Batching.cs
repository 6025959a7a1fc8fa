using System.Runtime.InteropServices;

namespace Skycoil.Engine.Drawing.Lists;

// Renderers take turns between atlases, so that a row of framed icons would cost two batches for each icon. A batch
// may move back to join an earlier one of the same atlas and clip, over batches that it doesn't overlap: what lies
// apart looks the same in either order.
public sealed partial class DrawList
{
    /// <summary>How far back a batch looks for one to join; a few, since turns are short.</summary>
    private const int BatchesLookedBack = 16;

    private readonly List<Batch> _batches = [];
    private readonly List<QuadRun> _runs = [];
    private List<Vertex> _joined = [];

    /// <summary>Joins what can be joined once the list is complete.</summary>
    internal void JoinBatches()
    {
        _batches.Clear();
        _runs.Clear();
        var passStart = 0;
        foreach (var command in Commands)
        {
            if (command.Kind != DrawCommandKind.Quads)
            {
                _batches.Add(new(command, default, -1, -1));
                passStart = _batches.Count;
                continue;
            }

            var bounds = BoundsOf(command.FirstQuad, command.Count);
            _runs.Add(new(command.FirstQuad, command.Count, -1));
            if (FindJoinable(command, bounds, passStart) is { } index)
            {
                var batch = _batches[index];
                _runs[batch.LastRun] = _runs[batch.LastRun] with { Next = _runs.Count - 1 };
                _batches[index] = batch with { Bounds = Rect.Between(Vector2.Min(batch.Bounds.Min, bounds.Min), Vector2.Max(batch.Bounds.Max, bounds.Max)), LastRun = _runs.Count - 1 };
            }
            else
            {
                _batches.Add(new(command, bounds, _runs.Count - 1, _runs.Count - 1));
            }
        }

        if (_batches.Count < _commands.Count)
            Rebuild();
    }

    private int? FindJoinable(in DrawCommand command, Rect bounds, int passStart)
    {
        for (var index = _batches.Count - 1; index >= Math.Max(passStart, _batches.Count - BatchesLookedBack); index--)
        {
            var batch = _batches[index];
            if (batch.Command.Texture == command.Texture && batch.Command.Clip == command.Clip)
                return index;
            if (batch.Bounds.Overlaps(bounds))
                return null;
        }

        return null;
    }

    private void Rebuild()
    {
        _joined.Clear();
        _commands.Clear();
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        foreach (var batch in _batches)
        {
            if (batch.FirstRun < 0)
            {
                _commands.Add(batch.Command);
                continue;
            }

            var firstQuad = _joined.Count / VerticesPerQuad;
            for (var index = batch.FirstRun; index >= 0; index = _runs[index].Next)
            {
                var run = _runs[index];
                _joined.AddRange(vertices.Slice(run.FirstQuad * VerticesPerQuad, run.Count * VerticesPerQuad));
            }

            _commands.Add(batch.Command with { FirstQuad = firstQuad, Count = _joined.Count / VerticesPerQuad - firstQuad });
        }

        (_joined, _vertices) = (_vertices, _joined);
    }

    private Rect BoundsOf(int firstQuad, int count)
    {
        var corners = CollectionsMarshal.AsSpan(_vertices).Slice(firstQuad * VerticesPerQuad, count * VerticesPerQuad);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return Rect.Between(min, max);
    }

    /// <param name="FirstRun">-1 for a command that is not quads, which no batch passes.</param>
    private readonly record struct Batch(DrawCommand Command, Rect Bounds, int FirstRun, int LastRun);

    /// <param name="Next">The next run of quads of the same batch, or -1.</param>
    private readonly record struct QuadRun(int FirstQuad, int Count, int Next);
}
