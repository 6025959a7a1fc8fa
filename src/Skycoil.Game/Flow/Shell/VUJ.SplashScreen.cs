using Skycoil.Game.Kit.Utilities;

namespace VUJ;

/// <summary>Shows one of the ships that are in use, at random.</summary>
public sealed class SplashScreen : Component
{
    public Image? ShipImage;

    protected override void OnEnabled() =>
        ShipImage?.Sprite = Sprites.Get(Array.FindAll(ShipSetting.Instance.Data, ship => ship.IsUsed).RandomElement().Thumbnail);
}
