namespace Skycoil.Engine.Animation;

public static class Easing
{
    private const float OvershootPull = 1.7f;

    /// <summary>The share of the way that is done after a share of the time, which is held between 0 and 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        var done = Scalar.Clamp01(progress);
        var left = 1 - done;
        return ease switch
        {
            Ease.In => done * done,
            Ease.Out => 1 - left * left,
            Ease.InOut => Scalar.SmoothStep(done),
            Ease.Overshoot => 1 - left * left * (left - OvershootPull * done),
            _ => done,
        };
    }
}
