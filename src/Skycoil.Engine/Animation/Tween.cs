namespace Skycoil.Engine.Animation;

/// <summary>Hands a function an eased share from 0 to 1 as time passes.</summary>
public sealed class Tween(float seconds, Action<float> apply) : Animated
{
    private double _elapsed;

    public Ease Ease { get; init; } = Ease.InOut;

    public Repeat Repeat { get; init; }

    /// <summary>Starts from the beginning whenever it is enabled.</summary>
    public bool PlayOnEnabled { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The steps of a routine that tweens once, and always ends on exactly 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Ease ease, Action<float> apply, bool unscaled = false)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += unscaled ? Time.UnscaledDelta : Time.Delta)
        {
            apply(ease.At(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1);
    }

    /// <summary>Goes on from where it stands.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Stops, and returns to the beginning.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        _elapsed = 0;
        apply(0);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Restart();
    }

    protected override void Advance(float passed)
    {
        if (!IsPlaying)
            return;

        _elapsed += passed;
        var laps = seconds > 0 ? _elapsed / seconds : 1;
        IsPlaying = Repeat != Repeat.Once || laps < 1;
        var progress = Repeat switch
        {
            Repeat.Loop => laps % 1,
            Repeat.BackAndForth => 1 - Math.Abs(laps % 2 - 1),
            _ => laps,
        };
        apply(Ease.At((float)progress));
    }
}
