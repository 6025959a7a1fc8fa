namespace Skycoil.Engine.UI.Graphics;

/// <summary>
/// Shows things of the world (models, particles) inside a page, between its other graphics. They are built in world
/// units as anywhere else, and drawn around this object's pivot. For a whole scene with a camera of its own, show the
/// camera's render texture in an <see cref="Image"/>.
/// </summary>
public sealed class Showcase : Graphic
{
    /// <summary>What is shown, with all below it; when null, what lies below this object.</summary>
    public Transform? Subject;

    /// <summary>At 1, things are as large as on the play field.</summary>
    public float Zoom = 1f;

    private readonly List<Renderer> _renderers = [];

    protected internal override void Draw(DrawList list, Color color)
    {
        var subject = Subject.IsAlive ? Subject : Transform;
        _renderers.Clear();
        subject.SceneObject.CollectInChildren(_renderers);
        _renderers.Sort(static (a, b) => (a.SortingOrder, a.Serial).CompareTo((b.SortingOrder, b.Serial)));

        // What lies below this object has its scale and turn already.
        var placing = subject.IsWithin(Transform) ? Matrix4x4.CreateTranslation(Transform.Position) : list.Transform;
        var projection = Matrix4x4.CreateTranslation(-subject.Position)
            * Matrix4x4.CreateScale(Sprite.PixelsPerUnit * Zoom) * placing;
        foreach (var renderer in _renderers)
        {
            if (renderer is { IsActiveAndEnabled: true, IsOverlay: false })
                list.AddEmbedded(renderer, projection, color);
        }
    }
}
