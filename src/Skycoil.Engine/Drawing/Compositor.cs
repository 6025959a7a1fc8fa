using System.Runtime.InteropServices;

namespace Skycoil.Engine.Drawing;

/// <summary>Fills a draw list from the scenes: cameras with a texture, then the others, then the overlays.</summary>
public static class Compositor
{
    private const int SmallestSweep = 1024;

    /// <summary>
    /// What is read of a renderer and of its pose to order it, and to draw it. The entries name both, so that a walk
    /// can fetch them ahead of itself.
    /// </summary>
    private const int OrderBytes = 128;

    private const int DrawingBytes = 256;

    /// <summary>
    /// A row of more renderers that draw apart than this is drawn in pieces of about this many, on several cores, and
    /// a list of renderers of any kind is read afresh so too once it makes enough pieces for a light walk.
    /// </summary>
    internal static int RenderersPerPiece { get; set; } = SpreadWalk.UsualPiece;

    private static readonly RowDrawing Row = new();
    private static readonly Reading Reader = new();
    private static readonly List<Camera> Cameras = [];
    private static List<Entry> _entries = [];
    private static List<Entry> _merged = [];
    private static int _sweepAt = SmallestSweep;

    /// <summary>The entries before this one were in drawing order at the last drawing; those after it are new.</summary>
    private static int _sorted;

    public static void Compose(DrawList list)
    {
        list.Reset();
        Refresh();
        Sort();

        Cameras.Clear();
        Cameras.AddRange(Camera.All);
        Cameras.Sort(static (a, b) =>
            (a.Target is null, a.Depth, a.SceneObject.Id).CompareTo((b.Target is null, b.Depth, b.SceneObject.Id)));
        foreach (var camera in Cameras)
            DrawCamera(camera, list);

        list.BeginPass(target: null, Screen.Bounds, background: null, Matrix4x4.Identity, silhouette: null);
        DrawRenderers(list, LayerMask.All, overlays: true);
        list.JoinBatches();
    }

    internal static void Add(Renderer renderer)
    {
        if (renderer.IsListed)
            return;

        // A run with no window never composes, and would otherwise keep every renderer that it ever made.
        if (_entries.Count >= _sweepAt)
            Refresh();
        renderer.IsListed = true;
        _entries.Add(new Entry(renderer));
    }

    /// <summary>Drops the renderers that were switched off and reads each one's place afresh.</summary>
    private static void Refresh()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        Reader.ReadAll(entries.Length);

        var kept = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Renderer is not null)
                entries[kept++] = entries[i];
            if (i + 1 == _sorted)
                _sorted = kept;
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
        _sweepAt = Math.Max(SmallestSweep, 2 * _entries.Count);
    }

    /// <summary>Reads entries afresh where they lie, and empties those whose renderers were switched off.</summary>
    private static void ReadAfresh(int start, int end)
    {
        // Fetching looks no further than the piece, whose own entries no other piece rewrites.
        var entries = CollectionsMarshal.AsSpan(_entries)[..end];
        for (var i = start; i < end; i++)
        {
            FetchAhead(entries, i, OrderBytes);
            var renderer = entries[i].Renderer;
            entries[i] = (renderer.IsListed = renderer.IsLive) ? new Entry(renderer) : default;
        }
    }

    /// <summary>
    /// Little changes its place between two drawings, so the old order is mended where it needs it and the new
    /// renderers are merged in: a full sort of thousands in every frame would cost more than all of this.
    /// </summary>
    private static void Sort()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (!Mend(entries[.._sorted], budget: entries.Length))
        {
            entries.Sort();
            _sorted = entries.Length;
            return;
        }

        if (_sorted == entries.Length)
            return;

        entries[_sorted..].Sort();
        _merged.EnsureCapacity(entries.Length);
        var (old, added) = (0, _sorted);
        while (old < _sorted || added < entries.Length)
        {
            var takeAdded = old == _sorted || (added < entries.Length && entries[added].CompareTo(entries[old]) < 0);
            _merged.Add(entries[takeAdded ? added++ : old++]);
        }

        (_entries, _merged) = (_merged, _entries);
        _merged.Clear();
        _sorted = _entries.Count;
    }

    /// <summary>Puts each entry that moved back in its place, unless that takes more steps than the budget.</summary>
    private static bool Mend(Span<Entry> entries, int budget)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            if (entries[i - 1].CompareTo(entries[i]) <= 0)
                continue;

            var moving = entries[i];
            var place = i;
            for (; place > 0 && entries[place - 1].CompareTo(moving) > 0 && budget-- > 0; place--)
                entries[place] = entries[place - 1];
            entries[place] = moving;
            if (budget < 0)
                return false;
        }

        return true;
    }

    private static void DrawCamera(Camera camera, DrawList list)
    {
        try
        {
            camera.AnnounceBeforeDraw();
            list.BeginPass(
                camera.Target, camera.PixelRect, camera.Background, camera.WorldToPixels, camera.Replacement?.Tint);
            DrawRenderers(list, camera.Layers, overlays: false);
            camera.AnnounceAfterDraw(list);
        }
        catch (Exception exception)
        {
            Log.Error($"{camera}: {exception}");
        }
    }

    private static void DrawRenderers(DrawList list, LayerMask layers, bool overlays)
    {
        var pass = new Pass(layers, overlays);

        // Each pass draws a few of thousands: the entry says which, so the others are never fetched from memory.
        // A renderer may be listed while another draws, so the count is read again each time.
        var shortRowEnd = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!pass.Draws(entry))
                continue;

            // Only where more than a piece of entries is left can a row be long, so most scenes never look for one.
            if (entry.DrawsApart && i >= shortRowEnd && _entries.Count - i > RenderersPerPiece)
            {
                var (end, drawn) = RowApart(pass, i);
                if (drawn > RenderersPerPiece)
                {
                    Row.Draw(list, pass, i, end, drawn);
                    i = end - 1;
                    continue;
                }

                shortRowEnd = end;
            }

            FetchAhead(CollectionsMarshal.AsSpan(_entries), i, DrawingBytes);
            if (Draw(entry.Renderer, list) is { } failure)
                Log.Error(failure);
        }
    }

    /// <summary>
    /// Where the row from <paramref name="start"/> ends in which every renderer that the pass draws draws apart, and
    /// how many the pass draws of it.
    /// </summary>
    private static (int End, int Drawn) RowApart(Pass pass, int start)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var (end, drawn) = (start, 0);
        for (; end < entries.Length; end++)
        {
            if (!pass.Draws(entries[end]))
                continue;
            if (!entries[end].DrawsApart)
                break;
            drawn++;
        }

        return (end, drawn);
    }

    /// <returns>What went wrong, for the log.</returns>
    private static string? Draw(Renderer renderer, DrawList list)
    {
        try
        {
            list.BeginRenderer(renderer.ShownMaterial);
            renderer.Draw(list);
            return null;
        }
        catch (Exception exception)
        {
            return $"{renderer}.Draw: {exception}";
        }
    }

    private static void FetchAhead(ReadOnlySpan<Entry> entries, int at, int bytes)
    {
        if (at + Prefetch.Distance >= entries.Length)
            return;

        Prefetch.Object(entries[at + Prefetch.Distance].Renderer, bytes);
        Prefetch.Object(entries[at + Prefetch.Distance].Transform, bytes);
    }

    /// <summary>Which renderers a camera's pass, or the overlays' pass, draws.</summary>
    private readonly record struct Pass(LayerMask Layers, bool Overlays)
    {
        public bool Draws(in Entry entry) => entry.IsOverlay == Overlays && Layers.Contains(entry.Layer);
    }

    /// <summary>
    /// Draws a long row of renderers that draw apart in pieces, on several cores, each piece into a list of its own,
    /// and then appends the pieces in order. The poses that they read were made fresh when the order was read, and a
    /// pose that was moved since is worked out alike by whichever piece reads it first.
    /// </summary>
    private sealed class RowDrawing : SpreadWalk
    {
        private readonly List<Piece> _pieces = [];
        private Pass _pass;

        public void Draw(DrawList whole, Pass pass, int start, int end, int drawn)
        {
            var count = PiecesOf(drawn, RenderersPerPiece);
            while (_pieces.Count < count)
                _pieces.Add(new Piece());

            var pieces = CollectionsMarshal.AsSpan(_pieces)[..count];
            for (var i = 0; i < count; i++)
            {
                var (from, to) = Bounds(i, count, end - start);
                pieces[i].Begin(whole, start + from, start + to);
            }

            _pass = pass;
            WalkPieces(count);

            foreach (var piece in pieces)
            {
                whole.Append(piece.List);
                foreach (var failure in piece.Failures)
                    Log.Error(failure);
            }
        }

        protected override void WalkPiece(int index)
        {
            var piece = _pieces[index];
            var entries = CollectionsMarshal.AsSpan(_entries);
            for (var i = piece.Start; i < piece.End; i++)
            {
                if (!_pass.Draws(entries[i]))
                    continue;

                FetchAhead(entries, i, DrawingBytes);
                if (Compositor.Draw(entries[i].Renderer, piece.List) is { } failure)
                    piece.Failures.Add(failure);
            }
        }

        private sealed class Piece
        {
            public DrawList List { get; } = new();
            public List<string> Failures { get; } = [];
            public int Start { get; private set; }
            public int End { get; private set; }

            public void Begin(DrawList whole, int start, int end)
            {
                List.BeginPieceOf(whole);
                Failures.Clear();
                (Start, End) = (start, end);
            }
        }
    }

    /// <summary>
    /// Reads a long list of renderers in pieces, on several cores. A renderer is listed once, so each is read by one
    /// piece alone, and a pose is worked out alike by whichever reads it first.
    /// </summary>
    private sealed class Reading : SpreadWalk
    {
        private int _length;
        private int _count;

        public void ReadAll(int length)
        {
            (_length, _count) = (length, LightPiecesOf(length, RenderersPerPiece));
            if (_count > 1)
                WalkPieces(_count);
            else
                ReadAfresh(0, length);
        }

        protected override void WalkPiece(int index)
        {
            var (start, end) = Bounds(index, _count, _length);
            ReadAfresh(start, end);
        }
    }

    private readonly struct Entry(Renderer renderer) : IComparable<Entry>
    {
        /// <summary>Coarse enough that rounding in a turned hierarchy doesn't reorder things on one plane.</summary>
        private const float DepthStepsPerUnit = 500f;

        private readonly (int Order, int Nearness, int Serial) _key = (
            renderer.SortingOrder, (int)MathF.Round(-renderer.Transform.Position.Z * DepthStepsPerUnit), renderer.Serial);

        public Renderer Renderer => renderer;

        public Transform Transform { get; } = renderer.Transform;

        /// <summary>Read as the order is fixed, once a frame.</summary>
        public int Layer { get; } = renderer.Layer;

        public bool IsOverlay { get; } = renderer.IsOverlay;

        public bool DrawsApart { get; } = renderer.DrawsApart;

        public int CompareTo(Entry other) => _key.CompareTo(other._key);
    }
}
