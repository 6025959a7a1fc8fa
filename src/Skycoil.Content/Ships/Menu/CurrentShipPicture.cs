namespace Skycoil.Content.Ships.Menu;

/// <summary>Shows the ship that was last made current; until there is one, the first of the table.</summary>
internal sealed class CurrentShipPicture : Component
{
    public required Image Image;

    protected override void OnCreated()
    {
        Image.Sprite = Sprites.Get(ShipSetting.Instance.Data[0].Thumbnail);
        ShipData.ShipChanged += Show;
        Show();
    }

    protected override void OnDestroyed() => ShipData.ShipChanged -= Show;

    private void Show()
    {
        if (ShipData.Current != ShipData.Empty)
            Image.Sprite = Sprites.Get(ShipData.Current.Thumbnail);
    }
}
