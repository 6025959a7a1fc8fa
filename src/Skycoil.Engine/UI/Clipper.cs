namespace Skycoil.Engine.UI;

/// <summary>Cuts off what lies below its object at the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Widget
{
    internal override bool Clips => true;
}
