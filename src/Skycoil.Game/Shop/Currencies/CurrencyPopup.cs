using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>A popup that sells one currency. It belongs on an object that is always active.</summary>
public abstract class CurrencyPopup : Component
{
    public required ViewObject Popup;
    public required Button CloseButton;

    public virtual void Show() => Popup.Appear();

    public void Hide() => Popup.Disappear();

    protected override void OnCreated() => CloseButton.Clicked.Add(Hide);

    /// <summary>A dormant copy of a package's tile, whose button shows the given picture.</summary>
    protected static SceneObject TileOf(Template template, Sprite? picture)
    {
        var tile = template.Build();
        (tile.Get<Button>()?.Target as Image)?.Sprite = picture;
        tile.Active = true;
        return tile;
    }
}
