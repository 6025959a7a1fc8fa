namespace Skycoil.Game.Player.Looks;

/// <summary>Blinks a model for as long as it can't be hurt.</summary>
public sealed class InvincibleBlinkEffect : Component
{
    public eMode BlinkMode;

    /// <summary>When left empty, the first child.</summary>
    public SceneObject? Model;

    /// <summary>Half of the time for which the model is hidden, and then shown.</summary>
    public float InvincibleBlinkInterval = 0.1f;

    private readonly List<Renderer> _renderers = [];
    private double? _endTime;
    private double _startTime;

    public enum eMode
    {
        DeactivateSceneObject,
        DisableRenderers,
    }

    /// <summary>The model stays in sight for the hold time, so that the player sees what hit it.</summary>
    public void BlinkFor(float invincibleTime, float holdTime) =>
        (_endTime, _startTime) = (Time.Now + invincibleTime, Time.Now + holdTime);

    protected override void OnAuthored() => Model ??= Transform.Children is [var first, ..] ? first.SceneObject : null;

    protected override void OnCreated()
    {
        if (BlinkMode == eMode.DisableRenderers)
            SceneObject.CollectInChildren(_renderers);
    }

    protected override void OnFrame()
    {
        if (_endTime is not { } end)
            return;

        var left = end - Time.Now;
        if (left <= 0)
            _endTime = null;
        Show(left <= 0 || Time.Now < _startTime || (int)(left / (2 * InvincibleBlinkInterval)) % 2 == 1);
    }

    private void Show(bool visible)
    {
        if (!Model.IsAlive)
            return;

        if (BlinkMode == eMode.DeactivateSceneObject)
            Model.Active = visible;
        foreach (var renderer in _renderers)
            renderer.Enabled = visible;
    }
}
