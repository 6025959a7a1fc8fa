namespace Skycoil.Engine.Drawing;

/// <summary>
/// A component that draws, for as long as it is enabled. Renderers are drawn by rising sorting order, then from far to
/// near, then in the order in which they were made. A class that overrides the enable step calls this one too.
/// </summary>
public abstract class Renderer : Component
{
    private static int _lastSerial;

    public int SortingOrder;
    public Material Material = new();
    public MaterialOverrides? Overrides;

    internal Material ShownMaterial => Overrides?.Over(Material) ?? Material;

    internal int Serial { get; } = ++_lastSerial;

    /// <summary>Whether the compositor's list holds it; it is dropped at the next drawing after being disabled.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The object's layer, kept here so that ordering thousands of renderers needn't visit their objects.</summary>
    internal int Layer { get; private set; }

    /// <summary>An overlay draws in pixels of the virtual screen, above all cameras. Others draw in the world.</summary>
    protected internal virtual bool IsOverlay => false;

    /// <summary>
    /// Whether its drawing reads nothing but itself, its pose and the clock, and writes nothing but the list: thousands
    /// of such renderers in a row are drawn on several cores at once.
    /// </summary>
    protected internal virtual bool DrawsApart => false;

    /// <summary>Runs once for each camera that sees it, and not in every frame: it must not change the game.</summary>
    protected internal abstract void Draw(DrawList list);

    internal override void LayerChanged() => Layer = SceneObject.Layer;

    protected override void OnEnabled()
    {
        Layer = SceneObject.Layer;
        Compositor.Add(this);
    }
}
