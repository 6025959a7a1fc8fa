using Skycoil.Game.Kit.Touches;

namespace VUJ;

/// <summary>Watches for a quick sequence of finger counts. Other counts between its steps do no harm.</summary>
public sealed class SecretGesture : Component
{
    public static readonly int[] secretCount = [2, 3, 1, 3, 3];

    public readonly Signal GestureRecognized = new();

    /// <summary>From 0 to 1.</summary>
    public readonly Signal<float> GestureProgressChanged = new();

    /// <summary>The unscaled seconds that the whole sequence must fit in.</summary>
    public float GestureInputDuration = 1f;

    private int progressIndex;
    private double progressTime;

    protected override void OnFrame()
    {
        var matches = TouchUtility.touchCount == secretCount[progressIndex];
        if (matches && progressIndex == 0)
            progressTime = Time.UnscaledNow;

        if (Time.UnscaledNow - progressTime > GestureInputDuration)
        {
            progressIndex = 0;
            GestureProgressChanged.Raise(0f);
        }
        else if (matches)
        {
            Advance();
        }
    }

    private void Advance()
    {
        var done = progressIndex + 1;
        progressIndex = done % secretCount.Length;
        GestureProgressChanged.Raise((float)done / secretCount.Length);
        if (done == secretCount.Length)
            GestureRecognized.Raise();
    }
}
