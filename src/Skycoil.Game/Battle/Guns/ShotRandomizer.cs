namespace Skycoil.Game.Battle.Guns;

/// <summary>Sits on a bullet's template, and varies one of the pattern's values from shot to shot.</summary>
public abstract class ShotRandomizer : Component
{
    public float From;
    public float To;

    /// <summary>Adds to the pattern's value, where otherwise it replaces it.</summary>
    public bool Incremental;

    public float Vary(float value) => (Incremental ? value : 0f) + Rng.Range(From, To);
}
