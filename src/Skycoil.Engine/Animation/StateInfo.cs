namespace Skycoil.Engine.Animation;

/// <summary>A state, and how far its clip has come: 1 is the end, 2.5 the middle of the third lap.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime)
{
    public NameHash Hash => Name ?? "";
}
