namespace Skycoil.Game.Player.Bag;

/// <summary>A place on which a <see cref="Draggable"/> can be dropped.</summary>
public sealed class DragDropZone : Component, IDropHandler
{
    public bool Invalid;

    public void OnDrop(PointerEvent pointer) => pointer.Dragged?.Get<Draggable>()?.OnDrop(pointer, this);
}
