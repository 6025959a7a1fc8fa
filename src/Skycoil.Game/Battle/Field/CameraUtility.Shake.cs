namespace Skycoil.Game.Battle.Field;

// A camera is off its place only while it draws, so that the shake never reaches steering or the field's bounds.
public sealed partial class CameraUtility
{
    /// <summary>Seconds of game time.</summary>
    public float ShakeDuration = 0.5f;

    /// <summary>World units.</summary>
    public float ShakeAmplitude = 0.1f;

    private double? _shakeEndTime;
    private Vector2 _shakePositionOffset;

    // Drawn from only when there is a picture, so it can't be the shared generator.
    private RandomStream _shakeNoise;

    /// <summary>Replaces a shake that is still running.</summary>
    public void Shake() => _shakeEndTime = Time.Now + ShakeDuration;

    private void ShakeForDrawing(Camera camera)
    {
        if (camera == BottomCamera)
            AdvanceShake();
        PlaceIfShaking(camera, _shakePositionOffset);
    }

    private void PutBackAfterDrawing(Camera camera) => PlaceIfShaking(camera, Vector2.Zero);

    private void AdvanceShake()
    {
        if (_shakeEndTime is not { } end || end <= Time.Now)
        {
            _shakeEndTime = null;
            return;
        }

        // Pictures go on while the game is paused, and the field must not tremble behind the menu.
        if (Time.Scale <= 0)
            return;

        var strength = Scalar.SmoothStep((float)(end - Time.Now) / ShakeDuration);
        _shakePositionOffset = _shakeNoise.InsideUnitDisc() * (ShakeAmplitude * strength);
    }

    private void PlaceIfShaking(Camera camera, Vector2 offset)
    {
        if (_shakeEndTime is null)
            return;

        if (camera == ShadowCamera)
            camera.Transform.LocalPosition = (offset - ShadowPositionOffset).WithZ();
        else if (camera == Camera || camera == BackgroundCamera)
            camera.Transform.LocalPosition = offset.WithZ();
    }
}
