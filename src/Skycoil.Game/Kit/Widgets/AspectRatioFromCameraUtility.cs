using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Kit.Widgets;

/// <summary>Gives a fitter the play field's shape, as it is at the moment of enabling.</summary>
public sealed class AspectRatioFromCameraUtility : Component
{
    public AspectFitter? RatioFitter;

    protected override void OnEnabled()
    {
        if (CameraUtility.Instance.IsAlive)
            RatioFitter?.AspectRatio = CameraUtility.Instance.AspectRatio.X / CameraUtility.Instance.AspectRatio.Y;
    }
}
