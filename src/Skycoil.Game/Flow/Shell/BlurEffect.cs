namespace Skycoil.Game.Flow.Shell;

/// <summary>
/// Blurs the cameras' picture, and the canvases below its sorting order, while a <see cref="BlurEffectEnabler"/> is
/// active and the quality tier is high.
/// </summary>
public sealed class BlurEffect : Renderer
{
    /// <summary>Box blurs in a row come close to a Gaussian one; each counts for this much of its sigma.</summary>
    private const float SigmaPerPass = 2f;

    private static int s_enablerCount;

    public eMode Mode;

    /// <summary>The most times that the picture is halved before it is enlarged again.</summary>
    public int Levels = 10;

    public float GaussianSigma = 4f;

    public enum eMode
    {
        Box,
        Gaussian,
    }

    public static event Action? EnablerCountChanged;

    protected override bool IsOverlay => true;

    public static void RegisterEnabler(BlurEffectEnabler enabler) => Count(+1);

    public static void UnregisterEnabler(BlurEffectEnabler enabler) => Count(-1);

    /// <summary>The halving ends when a side is down to one pixel.</summary>
    public int HalvingsOf(int width, int height) =>
        Math.Clamp(int.Log2(Math.Min(width, height)), 0, Math.Max(Levels, 0));

    public void OnEnablerCountChanged() => OnQualityChanged(QualityController.GetQuality());

    public void OnQualityChanged(int quality) => Enabled = quality >= QualityController.High && s_enablerCount > 0;

    protected override void OnCreated()
    {
        QualityController.QualityChanged += OnQualityChanged;
        EnablerCountChanged += OnEnablerCountChanged;
        OnEnablerCountChanged();
    }

    protected override void OnDestroyed()
    {
        QualityController.QualityChanged -= OnQualityChanged;
        EnablerCountChanged -= OnEnablerCountChanged;
    }

    protected override void Draw(DrawList list)
    {
        var passes = Mode == eMode.Gaussian ? Math.Max(1, (int)(GaussianSigma / SigmaPerPass)) : 1;
        for (var pass = 0; pass < passes; pass++)
            list.Blur(HalvingsOf(Screen.Width, Screen.Height));
    }

    private static void Count(int change)
    {
        s_enablerCount += change;
        EnablerCountChanged?.Invoke();
    }
}
