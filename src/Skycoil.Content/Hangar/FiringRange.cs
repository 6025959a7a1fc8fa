/*
 * Builds four lanes side by side, each with a firing spot below and a practice target above, and
 * films them into a picture that a window shows with a row of level labels. AddTo leaves the range
 * switched off and the window hidden. ShownAlong sits on the range and passes its enabling and
 * disabling on to the window, so switching the range is enough to switch both.
 */
using Skycoil.Content.Battle;
using Skycoil.Content.Theme;
using Skycoil.Game;
using Skycoil.Game.Dragon.Hangar.Views;
using Skycoil.Game.Player.Swarms;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>
/// The firing demo of a body. Its guns are real, so it stands on the play field behind the menus, and a camera of its
/// own brings it into a dialog.
/// </summary>
public static class FiringRange
{
    private const int Levels = 4;
    private const int Width = 788;
    private const int Height = 640;
    private const float LaneWidth = 0.72f;
    private const float FiringLine = -0.85f;
    private const float TargetLine = 0.85f;

    /// <returns>The window on the range, which shows only while the demo runs.</returns>
    public static Box AddTo(Scene scene, out DragonEquipmentDemo demo)
    {
        var range = new SceneObject("Firing range") { Active = false };
        var picture = new RenderTexture(Width, Height);
        var camera = new Camera
        {
            Target = picture,
            Background = Color.Hex(0x1b2a52),
            Layers = ~LayerMask.Of(Layers.Background, Layers.Showcase),
        };
        // The view widens in proportion to the distance, so dividing the lanes' 4 * 0.72 = 2.88
        // units by the width seen from one unit away gives the distance at which they just fill
        // the picture's width.
        range.Child("Range camera", Vector3.Back * (Levels * LaneWidth / camera.ViewSizeAt(1f).X)).Add(camera);

        var lanes = Enumerable.Range(0, Levels).ToList();
        lanes.ForEach(lane => AddTarget(range, lane));
        var window = Well(
            Make("Range", new Image { Sprite = picture.Sprite }).Sized(Width, Height),
            Grid(Levels, [.. lanes.Select(lane => Figure(Term("Parts/Level", ("level", lane + 1))).AtSize(32f))]))
            .Padded(12f).Spaced(Gap.Tiny).Hidden();

        // The locators keep the order of the lanes, so index 0 is level 1, as in the labels.
        demo = new DragonEquipmentDemo { Locators = [.. lanes.Select(lane => Locator(range, lane))] };
        scene.Add(range.With(demo, new EnemyStaticData(), new ShownAlong { Companion = window }));
        return window;
    }

    private static Transform Locator(SceneObject range, int lane) =>
        range.Child($"Level {lane + 1}", InLane(lane, FiringLine)).Transform;

    private static void AddTarget(SceneObject range, int lane)
    {
        var target = range.Child("Practice target", InLane(lane, TargetLine));
        target.Layer = Layers.Enemy;
        target.With(
            new SpriteRenderer("enemies-1/burr", DrawOrder.Enemies) { Scale = new(0.8f) },
            new SphereCollider { Radius = 0.12f },
            new PracticeTarget { Rigidbody = target.Add(new Body { IsKinematic = true }) });
    }

    /// <summary>
    /// Centres the lanes on zero: lanes 0 to 3 stand at x = -1.08, -0.36, 0.36 and 1.08.
    /// </summary>
    private static Vector3 InLane(int lane, float y) => new((lane - (Levels - 1) / 2f) * LaneWidth, y, 0f);

    private sealed class ShownAlong : Component
    {
        public required SceneObject Companion;

        protected override void OnEnabled() => Companion.Active = true;

        protected override void OnDisabled() => Companion.Active = false;
    }
}
