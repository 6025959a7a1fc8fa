namespace Skycoil.Content.Battle.Patterns;

public enum Arrangement
{
    /// <summary>One after another, from left to right.</summary>
    File,

    /// <summary>The middle one leads, and the wings follow.</summary>
    Vee,

    /// <summary>Spread evenly round the path's circuit.</summary>
    Ring,
}
