namespace Skycoil.Game.Battle.Field;

// The drop shadow takes three passes: the background, then silhouettes seen from a little aside, then the rest.
public sealed partial class CameraUtility
{
    /// <summary>Read when the component is enabled.</summary>
    public bool RenderShadow;

    /// <summary>What the shadow camera draws everything with.</summary>
    public Material SpriteShadowShader = new() { Tint = Color.Black };

    /// <summary>World units.</summary>
    public Vector2 ShadowPositionOffset = new(0.03f, -0.03f);

    public LayerMask BackgroundLayers;
    public LayerMask ShadowLayers;

    private Color? _ownBackground;

    /// <summary>The first of the rig's cameras to draw.</summary>
    public Camera? BottomCamera { get; private set; }

    public Camera? BackgroundCamera { get; private set; }

    public Camera? ShadowCamera { get; private set; }

    private void ApplyShadowSetting()
    {
        if (RenderShadow)
        {
            BackgroundCamera ??= AddBackgroundCamera();
            ShadowCamera ??= AddShadowCamera();
        }

        BackgroundCamera?.Enabled = RenderShadow;
        ShadowCamera?.Enabled = RenderShadow;
        Camera.Layers = RenderShadow ? Camera.Layers & ~BackgroundLayers : Camera.Layers | BackgroundLayers;
        Camera.Background = RenderShadow ? null : _ownBackground;
        BottomCamera = RenderShadow ? BackgroundCamera : Camera;
    }

    private Camera AddBackgroundCamera()
    {
        var camera = Camera.Duplicate();
        camera.Layers = BackgroundLayers;
        camera.Depth -= 2;
        return SceneObject.Child("Background Camera").Add(camera);
    }

    private Camera AddShadowCamera()
    {
        var camera = Camera.Duplicate();
        camera.Layers = ShadowLayers;
        camera.Depth -= 1;
        camera.Background = null;
        camera.Replacement = SpriteShadowShader;
        return SceneObject.Child("Shadow Camera", (-ShadowPositionOffset).WithZ()).Add(camera);
    }
}
