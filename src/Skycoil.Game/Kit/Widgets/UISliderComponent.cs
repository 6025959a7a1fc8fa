namespace Skycoil.Game.Kit.Widgets;

/// <summary>A value from 0 to 1, shown on a slider, a progress bar, both or neither.</summary>
public sealed class UISliderComponent : Component
{
    /// <summary>The object that carries the widgets, when that isn't this one.</summary>
    public SceneObject? SliderSceneObject;

    public Slider? Slider => field ??= (SliderSceneObject ?? SceneObject).Get<Slider>();

    public ProgressBar? ProgressBar => field ??= (SliderSceneObject ?? SceneObject).Get<ProgressBar>();

    public float value
    {
        get => ProgressBar?.Value ?? Slider?.Normalized ?? 0f;
        set
        {
            ProgressBar?.Value = value;
            Slider?.Normalized = value;
        }
    }

    public void SetActive(bool active)
    {
        ProgressBar?.SceneObject.Active = active;
        Slider?.SceneObject.Active = active;
    }
}
