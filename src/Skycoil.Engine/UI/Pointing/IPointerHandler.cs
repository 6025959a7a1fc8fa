namespace Skycoil.Engine.UI.Pointing;

/// <summary>
/// A component that makes its object's rectangle take the pointer. Each kind of event goes to the nearest handler of
/// that kind at or above the topmost object under the pointer.
/// </summary>
public interface IPointerHandler : IComponent;
