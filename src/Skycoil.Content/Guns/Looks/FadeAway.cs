namespace Skycoil.Content.Guns.Looks;

/// <summary>Fades out everything that is drawn on and below its object, each time that the object appears.</summary>
public sealed class FadeAway : Component
{
    /// <summary>Seconds before it begins.</summary>
    public float Hold;
    public float Seconds;

    private List<Renderer> _renderers = [];
    private double _start;

    protected override void OnAuthored() => _renderers = SceneObject.GetAllInChildren<Renderer>(includeInactive: true);

    protected override void OnEnabled()
    {
        _start = Time.Now + Hold;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var left = 1f - Scalar.Clamp01((float)(Time.Now - _start) / Seconds);
        foreach (var renderer in _renderers)
            renderer.Material.Tint = Color.White.WithAlpha(left);
    }
}
