namespace Skycoil.Engine.UI.Pointing;

public interface IDragHandler : IPointerHandler
{
    /// <summary>A handler that declines leaves the drag to one further up.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the drop.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}
