namespace Skycoil.Engine.Physics;

/// <summary>Which layers make contacts with which. At first all do. Queries don't ask it.</summary>
public static class LayerMatrix
{
    private static readonly LayerMask[] Partners = [.. Enumerable.Repeat(LayerMask.All, SceneObject.LayerCount)];

    public static bool Meet(int layer, int other) => Partners[layer].Contains(other);

    /// <summary>From now on these pairs meet, either way round, and no others.</summary>
    public static void AllowOnly(params ReadOnlySpan<(int Layer, int Other)> pairs)
    {
        Array.Clear(Partners);
        foreach (var (layer, other) in pairs)
        {
            Partners[layer] |= LayerMask.Of(other);
            Partners[other] |= LayerMask.Of(layer);
        }
    }
}
