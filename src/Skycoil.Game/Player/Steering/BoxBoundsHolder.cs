namespace Skycoil.Game.Player.Steering;

/// <summary>The room that its object takes up, in that object's local space.</summary>
public sealed class BoxBoundsHolder : Component
{
    public Bounds Bounds = Bounds.Unit;
}
