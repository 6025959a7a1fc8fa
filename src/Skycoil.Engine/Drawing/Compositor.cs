using System.Runtime.InteropServices;

namespace Skycoil.Engine.Drawing;

/// <summary>Fills a draw list from the scenes: cameras with a texture, then the others, then the overlays.</summary>
public static class Compositor
{
    private const int SmallestSweep = 1024;

    private static readonly List<Entry> Entries = [];
    private static readonly List<Camera> Cameras = [];
    private static int _sweepAt = SmallestSweep;

    public static void Compose(DrawList list)
    {
        list.Reset();
        Sweep();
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
        if (Entries.Count >= _sweepAt)
            Sweep();
        renderer.IsListed = true;
        Entries.Add(new Entry(renderer));
    }

    private static void Sweep()
    {
        Entries.RemoveAll(static entry => !(entry.Renderer.IsListed = entry.Renderer.IsActiveAndEnabled));
        _sweepAt = Math.Max(SmallestSweep, 2 * Entries.Count);
    }

    private static void Sort()
    {
        var entries = CollectionsMarshal.AsSpan(Entries);
        foreach (ref var entry in entries)
            entry = new Entry(entry.Renderer);
        entries.Sort();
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
        // Each pass draws a few of thousands: the entry says which, so the others are never fetched from memory.
        // A renderer may be listed while another draws, so the count is read again each time.
        for (var i = 0; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            if (entry.IsOverlay != overlays || !layers.Contains(entry.Layer))
                continue;

            var renderer = entry.Renderer;
            try
            {
                list.BeginRenderer(renderer.ShownMaterial);
                renderer.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Error($"{renderer}.Draw: {exception}");
            }
        }
    }

    private readonly struct Entry(Renderer renderer) : IComparable<Entry>
    {
        /// <summary>Coarse enough that rounding in a turned hierarchy doesn't reorder things on one plane.</summary>
        private const float DepthStepsPerUnit = 500f;

        private readonly (int Order, int Nearness, int Serial) _key = (
            renderer.SortingOrder, (int)MathF.Round(-renderer.Transform.Position.Z * DepthStepsPerUnit), renderer.Serial);

        public Renderer Renderer => renderer;

        /// <summary>Read as the order is fixed, once a frame.</summary>
        public int Layer { get; } = renderer.SceneObject.Layer;

        public bool IsOverlay { get; } = renderer.IsOverlay;

        public int CompareTo(Entry other) => _key.CompareTo(other._key);
    }
}
