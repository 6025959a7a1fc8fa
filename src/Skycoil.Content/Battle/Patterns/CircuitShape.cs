namespace Skycoil.Content.Battle.Patterns;

public enum CircuitShape
{
    Circle,
    Eight,

    /// <summary>To and fro like a pendulum.</summary>
    Swing,
}
