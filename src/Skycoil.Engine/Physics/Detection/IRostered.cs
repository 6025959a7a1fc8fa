namespace Skycoil.Engine.Physics.Detection;

/// <summary>Remembers its place in the one <see cref="Roster{T}"/> that it may be in.</summary>
internal interface IRostered
{
    int Slot { get; set; }
}
