using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>Sells the store's gem packs. It is empty until the store has started.</summary>
public sealed class BuyGemPopup : CurrencyPopup
{
    public string[] ProductIds = [];
    public required Transform Container;

    /// <summary>Carries a store buy button on its root.</summary>
    public required Template Template;

    /// <summary>By the products' positions.</summary>
    public required DragonAppearance PackageImages;

    /// <summary>What is shown while there are no packs; it says so once the store could not start.</summary>
    public LocalizedText? ClosedNotice;

    public static BuyGemPopup? Instance { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnFirstFrame() => QOZIapController.WhenInitialized(this, AddButtons);

    protected override void OnFrame()
    {
        var why = QOZIapController.StartFailure switch
        {
            null => null,
            StoreFailure.StoreUnavailable => "Shop/StoreFileUnusable",
            _ => "Shop/StoreFailed",
        };
        if (why is not null && ClosedNotice is { } notice && notice.Term != why)
            notice.Term = why;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void AddButtons()
    {
        foreach (var (index, id) in ProductIds.Index())
        {
            var tile = TileOf(Template, PackageImages.SpriteNear(index));
            tile.Require<QOZIapBuyButton>().SetProductId(id);
            Container.SceneObject.Holding(tile);
        }
    }
}
