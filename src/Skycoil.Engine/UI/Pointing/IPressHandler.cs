namespace Skycoil.Engine.UI.Pointing;

public interface IPressHandler : IPointerHandler
{
    void OnPressed(PointerEvent pointer) { }

    /// <summary>The button came up, wherever that was, or another object began to be dragged.</summary>
    void OnReleased(PointerEvent pointer) { }

    /// <summary>The button went down and came up on this object, with no drag between.</summary>
    void OnClicked(PointerEvent pointer) { }
}
