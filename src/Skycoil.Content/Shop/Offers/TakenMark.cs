namespace Skycoil.Content.Shop.Offers;

/// <summary>Swaps a tile's price for a note while the tile can't be pressed.</summary>
internal sealed class TakenMark : Component
{
    public required Control Tile;
    public required SceneObject Price;
    public required SceneObject Taken;

    protected override void OnLateFrame() => (Price.Active, Taken.Active) = (Tile.Interactable, !Tile.Interactable);
}
