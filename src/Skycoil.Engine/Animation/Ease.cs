namespace Skycoil.Engine.Animation;

/// <summary>The pace of a change. "In" starts slowly and "Out" ends slowly.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a tenth too far, and comes back.</summary>
    Overshoot,
}
