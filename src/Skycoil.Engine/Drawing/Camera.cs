namespace Skycoil.Engine.Drawing;

/// <summary>
/// A perspective view along its local forward. Viewport points run from 0 to 1 and screen points are pixels, both from
/// the lower left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    private const float NearPlane = 0.01f;
    private const float FarPlane = 1000f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    /// <summary>Cameras draw in rising order of it.</summary>
    public float Depth;

    public LayerMask Layers = LayerMask.All;

    /// <summary>What the picture is cleared to; null draws over what earlier cameras left.</summary>
    public Color? Background = Color.Black;

    /// <summary>When set, everything is drawn in its tint in place of its own colour: a dark one makes shadows.</summary>
    public Material? Replacement;

    /// <summary>Null draws on the screen.</summary>
    public RenderTexture? Target;

    /// <summary>The part of the target that it draws in, as fractions from the lower left.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    /// <summary>Raised for each camera that is about to draw; it may still be moved.</summary>
    public static event Action<Camera>? BeforeDraw;

    public static event Action<Camera>? AfterDraw;

    /// <summary>Raised when this camera has drawn, to work on its picture.</summary>
    public event Action<DrawList>? PostProcess;

    /// <summary>The enabled camera that draws on the screen last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.Target is null && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    public Rect PixelRect => Rect.Between(Viewport.Min * TargetSize, Viewport.Max * TargetSize);
    public Vector2 PixelSize => Viewport.Size * TargetSize;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Matrices take row vectors: world to clip space is <c>ViewMatrix * ProjectionMatrix</c>.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    public Matrix4x4 ProjectionMatrix => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        FieldOfView * Scalar.DegreesToRadians, Aspect, NearPlane, FarPlane);

    internal static List<Camera> All { get; } = [];

    internal Matrix4x4 WorldToPixels => ViewMatrix * ProjectionMatrix
        * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(PixelSize / 2, 1))
        * Matrix4x4.CreateTranslation(PixelRect.Min.WithZ());

    private Vector2 TargetSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    /// <summary>A new camera with the same settings, to be added to an object.</summary>
    public Camera Duplicate() => new()
    {
        FieldOfView = FieldOfView,
        Depth = Depth,
        Layers = Layers,
        Background = Background,
        Replacement = Replacement,
        Target = Target,
        Viewport = Viewport,
    };

    /// <summary>The size, in world units, of what is seen at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (2f * distance * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2));

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation * ((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z)).WithZ(point.Z);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.Rotation.Inverted * (point - Transform.Position);
        return local.Z == 0f ? Vector3.Zero : (local.XY / ViewSizeAt(local.Z) + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point) => ((point.XY - PixelRect.Min) / PixelSize).WithZ(point.Z);

    public Vector3 ViewportToScreenPoint(Vector3 point) => PixelRect.PointAt(point.XY).WithZ(point.Z);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    internal void AnnounceBeforeDraw() => BeforeDraw?.Invoke(this);

    internal void AnnounceAfterDraw(DrawList list)
    {
        list.BeginRenderer(Material.Plain);
        PostProcess?.Invoke(list);
        AfterDraw?.Invoke(this);
    }
}
