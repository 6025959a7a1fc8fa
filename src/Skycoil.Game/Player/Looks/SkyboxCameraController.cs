using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Player.Looks;

/// <summary>Turns the view of the sky a little as the ship moves sideways.</summary>
public sealed class SkyboxCameraController : Component
{
    public Transform? Ship;

    /// <summary>Degrees for as many world units as the screen has pixels across.</summary>
    public float HorizontalMultiplier = 1f;

    private float? prevShipX;

    protected override void OnFrame()
    {
        if (!Ship.IsAlive || !CameraUtility.Instance.IsAlive)
            return;

        var x = CameraUtility.Instance.ScreenToViewportPoint(Ship.Position).X - 0.5f;
        Transform.LocalRotation *= Quaternion.Around(Vector3.Up, (x - (prevShipX ?? x)) * HorizontalMultiplier);
        prevShipX = x;
    }
}
