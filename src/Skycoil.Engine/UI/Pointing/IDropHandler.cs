namespace Skycoil.Engine.UI.Pointing;

public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag ended over this object.</summary>
    void OnDrop(PointerEvent pointer);
}
