/*
 * Checks how CameraUtility fits the play field into a screen, shakes it, and shares the drawing
 * between its cameras. Each test builds a small rig around a camera. The first reads the view
 * rectangle, the second composes frames and records where each pass was drawn from, and the third
 * switches the component off and on with other settings.
 */
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Tests.Battle.Field;

public sealed class CameraUtilityTests : EngineTest
{
    [Theory]
    [InlineData(900, 1600, 1f, 1f)]
    [InlineData(900, 1950, 1f, 0.8205f)]
    [InlineData(900, 1200, 0.75f, 1f)]
    public void The_field_is_the_largest_centred_rectangle_of_its_shape(int width, int height, float across, float up)
    {
        // The field is 9:16. At 900 × 1950 it fills the width and 1600 / 1950 = 0.8205 of the
        // height; at 900 × 1200 it fills the height and 675 / 900 = 0.75 of the width.
        var field = Rig(new Camera { Target = new RenderTexture(width, height) });

        Assert.Equal(across, field.ViewRect.Width, 0.0001f);
        Assert.Equal(up, field.ViewRect.Height, 0.0001f);
        Assert.Equal(0.2f, field.WorldToViewRectPoint(field.ViewRectPointToWorldPoint(0.2f, 0.2f)).X, 0.0001f);
        Assert.True(field.IsInsideViewRect(field.ViewRectPointToWorldPoint(0, 0)));
        Assert.False(field.IsInsideViewRect(field.ViewRectPointToWorldPoint(1.01f, 0.5f)));
        // Bullets live on beyond the visible edge: a point 0.19 outside on both axes still counts
        // for them.
        Assert.True(field.IsInsideBulletRect(field.ViewRectPointToWorldPoint(1.19f, -0.19f)));
    }

    [Fact]
    public void A_shake_moves_all_three_passes_alike_and_only_while_they_draw()
    {
        var field = Rig(new Camera());
        List<Vector3> drawnFrom = [];
        // The position has to be caught during drawing, because the camera is back at zero once
        // the frame is composed.
        Camera.BeforeDraw += camera => drawnFrom.Add(camera.Transform.LocalPosition);
        var shared = Rng.State;

        field.Shake();
        Compositor.Compose(new DrawList());

        var shake = drawnFrom[0];
        Assert.InRange(shake.Length(), 0.0001f, 0.1f);
        // The middle pass has a fixed offset of its own, and the shake is added to it. The offset
        // remains when the shake has ended.
        Assert.Equal([shake, shake + new Vector3(-0.03f, 0.03f, 0), shake], drawnFrom);
        Assert.Equal(Vector3.Zero, field.Camera.Transform.LocalPosition);
        // A shake must not draw from the shared random numbers, or it would change whatever else
        // depends on them.
        Assert.Equal(shared, Rng.State);

        Seconds(0.6);
        drawnFrom.Clear();
        Compositor.Compose(new DrawList());
        Assert.Equal([Vector3.Zero, new(-0.03f, 0.03f, 0), Vector3.Zero], drawnFrom);
    }

    [Fact]
    public void Without_the_shadow_the_main_camera_draws_the_background_again()
    {
        var field = Rig(new Camera());
        Assert.Equal((false, null), (field.Camera.Layers.Contains(Layers.Background), field.Camera.Background));

        // The flag is changed while the component is off, and the cameras are set up anew when it
        // is enabled.
        field.Enabled = field.RenderShadow = false;
        field.Enabled = true;

        Assert.Equal((true, Color.Black), (field.Camera.Layers.Contains(Layers.Background), field.Camera.Background));
        Assert.False(field.ShadowCamera!.Enabled);
        // With no separate cameras below it, the main camera is also the bottom one.
        Assert.Same(field.Camera, field.BottomCamera);
    }

    private static CameraUtility Rig(Camera camera)
    {
        var rig = SceneObject.Create("Rig");
        rig.Child("Camera").Add(camera);
        return rig.Add(new CameraUtility
        {
            Camera = camera,
            RenderShadow = true,
            BackgroundLayers = LayerMask.Of(Layers.Background),
        });
    }
}
