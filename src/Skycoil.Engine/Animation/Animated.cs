namespace Skycoil.Engine.Animation;

/// <summary>The base of the components that play something along one of the clocks.</summary>
public abstract class Animated : Component
{
    public AnimationClock Clock { get; set; }

    protected abstract void Advance(float seconds);

    protected sealed override void OnFrame()
    {
        if (Clock != AnimationClock.Physics)
            Advance(Clock == AnimationClock.Game ? Time.Delta : Time.UnscaledDelta);
    }

    protected sealed override void OnPhysicsStep()
    {
        if (Clock == AnimationClock.Physics)
            Advance(Time.Delta);
    }
}
