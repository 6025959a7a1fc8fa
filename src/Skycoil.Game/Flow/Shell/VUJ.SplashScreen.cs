using Skycoil.Game.Kit.Utilities;

namespace VUJ;

/// <summary>Shows one of the ships that are in use, at random.</summary>
public sealed class SplashScreen : Component
{
    public Image? ShipImage;

    protected override void OnEnabled()
    {
        var inUse = Array.FindAll(ShipSetting.Instance.Data, ship => ship.IsUsed);
        ShipImage?.Sprite = Sprites.Get(inUse.RandomElement().Thumbnail);
    }
}
