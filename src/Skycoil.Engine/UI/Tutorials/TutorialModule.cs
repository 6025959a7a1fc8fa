namespace Skycoil.Engine.UI.Tutorials;

/// <summary>A piece of the tutorial overlay that follows a target. Its object covers the screen.</summary>
public abstract class TutorialModule : Widget
{
    private ModuleSettings? _settings;

    public virtual void Activate(ModuleSettings settings)
    {
        _settings = settings;
        UpdatePosition();
    }

    public virtual void Deactivate() => _settings = null;

    /// <summary>Pixels beyond the target's edges that its picture may cover.</summary>
    public virtual float Reach => 0f;

    /// <summary>What it points at now, if anything.</summary>
    protected ModuleSettings? Settings => _settings;

    public void UpdatePosition()
    {
        if (_settings is not null)
            PointAt(_settings.ScreenBounds);
    }

    /// <param name="target">In screen pixels.</param>
    protected abstract void PointAt(Rect target);

    protected override void OnLateFrame() => UpdatePosition();
}
