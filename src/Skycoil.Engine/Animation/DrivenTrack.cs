namespace Skycoil.Engine.Animation;

/// <summary>A change that cannot be blended: it shows in full from half weight on, and is never taken back.</summary>
internal sealed class DrivenTrack(Action<float> showTime) : Track
{
    public override void Apply(float time, float weight)
    {
        if (weight >= 0.5f)
            showTime(time);
    }
}
