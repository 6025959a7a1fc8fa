namespace Skycoil.Game.Player.Beams;

/// <summary>The simplest look of a beam: one object, stretched along its local y.</summary>
public sealed class PlaceHolderLaser : Component
{
    public void SetLength(float length) => Transform.LocalScale = Transform.LocalScale with { Y = length };
}
