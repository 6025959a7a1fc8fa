namespace Skycoil.Game.Kit.Pooling;

/// <summary>A template setting that also has copies made ahead of their use.</summary>
public sealed class TemplatePreloadSetting : TemplateSetting
{
    /// <summary>Seconds of real time.</summary>
    public float m_PreloadDelay;

    /// <summary>Frames between two copies; 0 makes all at once.</summary>
    public int m_PreloadFramePeriod;

    public int m_PreloadAmount = 1;

    public bool m_IsPreloaded { get; internal set; }
}
