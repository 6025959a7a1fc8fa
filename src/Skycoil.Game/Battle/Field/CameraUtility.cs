namespace Skycoil.Game.Battle.Field;

/// <summary>
/// The play field: the largest centred rectangle of the design's aspect, on the plane z = 0. It sits on the camera rig,
/// which it keeps at its distance from that plane.
/// </summary>
public sealed partial class CameraUtility : Component
{
    private static readonly Vector2 ViewportCentre = new(0.5f);

    /// <summary>The main camera, a child at the rig's origin.</summary>
    public required Camera Camera;

    public float DistanceFromCamera = 5f;
    public Vector2 AspectRatio = new(9, 16);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    /// <summary>Speeds are measured at this distance, so that they stay the same when the camera draws back.</summary>
    public float DistanceFromCameraToCalculateBulletSpeed = 5f;

    /// <summary>Seconds in which the travel speed crosses the field from top to bottom.</summary>
    public float TimeToTravelViewportHeight = 10f;

    /// <summary>How far an enemy's shot may stray past each edge, as a share of the field's size.</summary>
    public float BulletRectMargin = 0.2f;

    /// <summary>The same for the player's shots.</summary>
    public float PlayerBulletRectMargin = 0.2f;

    private Rect _bulletSpeedRect;

    public static CameraUtility? Instance { get; private set; }

    /// <summary>The play field in viewport coordinates.</summary>
    public Rect ViewRect { get; set; }

    public Rect BulletRect { get; set; }

    public Rect PlayerBulletRect { get; set; }

    public Rect ViewRectWorldSpace { get; private set; }

    public Rect BulletRectWorldSpace { get; private set; }

    public Rect PlayerBulletRectWorldSpace { get; private set; }

    public Matrix4x4 WorldToCameraMatrix { get; private set; }

    public Matrix4x4 ProjectionMatrix { get; private set; }

    /// <summary>From clip space to the world.</summary>
    public Matrix4x4 PVInverse { get; private set; }

    /// <summary>The unit of all speeds in battle, in world units per second.</summary>
    public float GetTravelSpeed() => _bulletSpeedRect.Height / TimeToTravelViewportHeight;

    public float GetViewportToWorldHeight() => ViewRectWorldSpace.Height;

    public bool IsInsideViewRect(Vector3 position) => ViewRectWorldSpace.Contains(position);

    public bool IsInsideBulletRect(Vector3 position) => BulletRectWorldSpace.Contains(position);

    public bool IsInsidePlayerBulletRect(Vector3 position) => PlayerBulletRectWorldSpace.Contains(position);

    /// <summary>(0, 0) is the field's lower left corner, (1, 1) its upper right.</summary>
    /// <param name="x">Across the field.</param>
    /// <param name="y">Up the field.</param>
    /// <param name="depth">From the camera; the field's own distance when left out.</param>
    public Vector3 ViewRectPointToWorldPoint(float x, float y, float? depth = null) =>
        Camera.ViewportToWorldPoint(ViewRect.PointAt(new(x, y)).WithZ(depth ?? DistanceFromCamera));

    public Vector3 WorldToViewRectPoint(Vector3 position)
    {
        var point = Camera.WorldToViewportPoint(position);
        return ((point.XY - ViewRect.Min) / ViewRect.Size).WithZ(point.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) => Camera.ViewportToWorldPoint(point);

    public Vector3 WorldToViewportPoint(Vector3 point) => Camera.WorldToViewportPoint(point);

    public Vector3 ScreenToWorldPoint(Vector3 point) => Camera.ScreenToWorldPoint(point);

    public Vector3 WorldToScreenPoint(Vector3 point) => Camera.WorldToScreenPoint(point);

    public Vector3 ScreenToViewportPoint(Vector3 point) => Camera.ScreenToViewportPoint(point);

    public Vector3 ViewportToScreenPoint(Vector3 point) => Camera.ViewportToScreenPoint(point);

    public bool IsMainCamera(Camera camera) => camera == Camera;

    public float GetDistanceFromCamera() => DistanceFromCamera;

    public void SetDistanceFromCamera(float distance)
    {
        DistanceFromCamera = distance;
        KeepDistance();
    }

    /// <summary>Eases to the distance, over seconds of game time.</summary>
    public Routine AnimateSetDistanceFromCamera(float target, float duration) => StartRoutine(EaseTo(target, duration));

    protected override void OnCreated()
    {
        Instance = this;
        _ownBackground = Camera.Background;
    }

    protected override void OnEnabled()
    {
        ApplyShadowSetting();
        Camera.FieldOfView = FieldOfView;
        BackgroundCamera?.FieldOfView = FieldOfView;
        ShadowCamera?.FieldOfView = FieldOfView;

        DeriveViewportRects();
        _bulletSpeedRect = ToWorld(ViewRect, DistanceFromCameraToCalculateBulletSpeed);
        KeepDistance();

        Camera.BeforeDraw += ShakeForDrawing;
        Camera.AfterDraw += PutBackAfterDrawing;
    }

    protected override void OnDisabled()
    {
        Camera.BeforeDraw -= ShakeForDrawing;
        Camera.AfterDraw -= PutBackAfterDrawing;
    }

    private void DeriveViewportRects()
    {
        var design = AspectRatio.X / AspectRatio.Y;
        var size = Vector2.Min(new(design / Camera.Aspect, Camera.Aspect / design), Vector2.One);
        ViewRect = Rect.Around(ViewportCentre, size);
        BulletRect = Rect.Around(ViewportCentre, size * (1 + 2 * BulletRectMargin));
        PlayerBulletRect = Rect.Around(ViewportCentre, size * (1 + 2 * PlayerBulletRectMargin));
    }

    private void KeepDistance()
    {
        if (!Scalar.Approximately(Transform.Position.Z, -DistanceFromCamera))
            Transform.Position = Transform.Position.XY.WithZ(-DistanceFromCamera);

        WorldToCameraMatrix = Camera.ViewMatrix;
        ProjectionMatrix = Camera.ProjectionMatrix;
        Matrix4x4.Invert(WorldToCameraMatrix * ProjectionMatrix, out var inverse);
        PVInverse = inverse;

        ViewRectWorldSpace = ToWorld(ViewRect, DistanceFromCamera);
        BulletRectWorldSpace = ToWorld(BulletRect, DistanceFromCamera);
        PlayerBulletRectWorldSpace = ToWorld(PlayerBulletRect, DistanceFromCamera);
    }

    private Rect ToWorld(Rect viewport, float distance) => Rect.Between(
        Camera.ViewportToWorldPoint(viewport.Min.WithZ(distance)).XY,
        Camera.ViewportToWorldPoint(viewport.Max.WithZ(distance)).XY);

    private IEnumerator<Wait> EaseTo(float target, float duration)
    {
        var from = DistanceFromCamera;
        if (from == target)
            yield break;

        var start = Time.Now;
        while (Time.Now < start + duration)
        {
            SetDistanceFromCamera(Scalar.Lerp(from, target, Scalar.SmoothStep((float)(Time.Now - start) / duration)));
            yield return Wait.Frame;
        }

        SetDistanceFromCamera(target);
    }
}
