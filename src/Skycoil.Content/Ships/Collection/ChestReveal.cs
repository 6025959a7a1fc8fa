/*
 * Shows a chest as a small 3D scene of its own, filmed by a camera into a picture that lies on the
 * page. Stage builds the camera, the tap area and the hint, and Model builds the chest with its
 * rays, sparks and animator. One clip drives the whole reveal on a single timeline, and OpensAt is
 * the moment that its lid, sounds, sparks and hint share. The hint also acts as the switch for
 * taps, since the clip hides it when the chest opens.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.ShipViews.Chests;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>
/// A chest on a dais that rattles harder and harder, and bursts open just before its rewards are listed. Until then a
/// tap jolts it.
/// </summary>
internal static class ChestReveal
{
    /// <summary>In pixels of the chest's picture, from its pivot down to where its shadow falls.</summary>
    private const float ChestFoot = 118f;

    /// <summary>
    /// The curves below also have keys at 0.3 and at OpensAt - 0.1, which stay in order only while
    /// RevealSeconds is above 0.9.
    /// </summary>
    private const float OpensAt = ChestUIManager.RevealSeconds - 0.5f;
    private const float RattlePeriod = 1.1f;
    private const int Rattles = 3;

    /// <summary>World units from the camera to the chest.</summary>
    private const float Distance = 1.9f;

    /// <summary>The room that the chest's own camera fills. It must lie on a page that covers the screen.</summary>
    public static Box Stage(out SceneObject model)
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height);
        var camera = new Camera { Target = picture, Background = Color.Clear, Layers = LayerMask.Of(Layers.Showcase) };
        var hint = Title(Term("Chests/Tap")).AtSize(TextSize.Heading).At(Anchor.Bottom, y: Gap.Medium);
        model = Model(hint.SceneObject, out var jolt);
        var tap = Make("Chest", new Button()).Fill();
        tap.Clicked.Wire(() =>
        {
            // The clip shows the hint at 0 and hides it at OpensAt, so an open chest no longer
            // jolts.
            if (hint.SceneObject.Active)
                jolt.Play();
        });
        var stage = Area("Stage", model, tap, hint).Grow();
        stage.SceneObject.Child("Chest camera", Vector3.Back * Distance).Add(camera);

        // The picture is as large as the screen, and the camera draws into the stage's part of it.
        var film = Make("Film", new Image { Sprite = picture.Sprite }).Sized(Screen.Width, Screen.Height)
            .At(Anchor.Top, y: Gap.Large);
        return stage.Holding(film).With(new RectTransformToViewportRect { Target = stage, Camera = camera });
    }

    private static SceneObject Model(SceneObject hint, out Jolt jolt)
    {
        var model = new SceneObject("Chest model");
        var rays = model.Child("Rays").Add(new SpriteRenderer("ui/rays") { Color = Palette.Brass, Material = Material.Additive });
        // Dividing by the sprite's own size makes the rays two world units across, whatever the
        // size of their picture.
        rays.Scale = Vector2.One * 2f / rays.Sprite!.WorldSize;
        model.Child("Dais", Vector3.Down * (ChestFoot / Sprite.PixelsPerUnit))
            .Add(new SpriteRenderer("ships/chest-plinth", sortingOrder: 1));

        // The animation turns the chest itself; a tap turns what holds it.
        jolt = model.Child("Jolt").Add(new Jolt());
        var chest = jolt.SceneObject.Child("Chest");
        // Both lids lie in the same place with the same sorting order, so just one may be active
        // at a time.
        var (closed, opened) = (Lid(chest, open: false), Lid(chest, open: true));
        var sparks = model.Child("Sparks").Add(new ParticleSystem(new("ui/sparkle")
        {
            PlaysWhenEnabled = false,
            Burst = 28,
            Speed = (1f, 3f),
            Drag = 3f,
            Lifetime = (0.5f, 1f),
            Size = (0.3f, 0.7f),
            Color = Palette.Brass,
            SortingOrder = 3,
        }));

        // The chest grows to full size in 0.3 seconds, swells to 1.1, dips to 0.92 as it opens and
        // springs to 1.2 within 0.2 seconds. The stepped curve jumps from 0 to 1 at OpensAt, which
        // swaps the lids without a blend.
        var waiting = new Clip(ChestUIManager.WaitingState)
            .Turn(chest, Rattle())
            .Scale(chest, Curve.Eased((0f, 0.6f), (0.3f, 1f), (OpensAt - 0.1f, 1.1f), (OpensAt, 0.92f), (OpensAt + 0.2f, 1.2f)))
            .Scale(rays.SceneObject, Curve.Eased((0f, 0.2f), (OpensAt, 0.6f), (OpensAt + 0.3f, 1f)))
            .Drive(open => ShowOpen(open > 0f), Curve.Steps((0f, 0f), (OpensAt, 1f)))
            .Call(OpensAt, Sounds.Playing("chest-open"))
            .Call(OpensAt, () => sparks.Play())
            .Call(0f, () => hint.Active = true)
            .Call(OpensAt, () => hint.Active = false);
        for (var rattle = 0; rattle < Rattles; rattle++)
            waiting.Call(rattle * RattlePeriod, Sounds.Playing("chest-shake"));
        // The rays have a layer of their own, so they go on turning, at 15 degrees a second, after
        // the waiting clip has ended.
        var turning = new Clip("Turning") { Loops = true }.Turn(rays.SceneObject, Curve.Linear((0f, 0f), (24f, 360f)));
        // This comes after the last child is added, because the chest's camera draws only this
        // layer and a later child would not be in it.
        Utility.SetLayerRecursively(model, Layers.Showcase);
        return model.With(new Animator().State(waiting).Layer().State(turning));

        void ShowOpen(bool open)
        {
            // The open lid takes over the closed one's rarity before it shows, so both have the
            // same look.
            opened.m_ChestRarity = closed.m_ChestRarity;
            (closed.SceneObject.Active, opened.SceneObject.Active) = (!open, open);
        }
    }

    private static ChestMaterialMapping Lid(SceneObject chest, bool open)
    {
        var look = chest.Child(open ? "Open" : "Closed");
        look.Active = !open;
        look.Add(new SpriteRenderer(ChestCards.PictureOf(ChestRarity.Common, open), sortingOrder: 2));
        return look.Add(new ChestMaterialMapping
        {
            m_Materials = new(Of(ChestRarity.Common), Of(ChestRarity.Rare), Of(ChestRarity.Epic), Of(ChestRarity.Legendary)),
        });

        Material Of(ChestRarity rarity) => new() { Picture = Sprites.Get(ChestCards.PictureOf(rarity, open)) };
    }

    /// <summary>
    /// Each rattle has nine keys, 0.09 seconds apart, with zero at both ends and the sides
    /// alternating between. The peaks grow from 3 to 6 to 9 degrees. A rattle lasts 0.72 of its 1.1
    /// seconds, which leaves a rest of 0.38; if it outlasted the period, the keys would run out of
    /// order.
    /// </summary>
    private static Curve Rattle()
    {
        const int Swings = 8;
        const float SwingSeconds = 0.09f;
        const float DegreesPerRattle = 3f;

        List<CurveKey> keys = [];
        for (var rattle = 0; rattle < Rattles; rattle++)
        {
            for (var swing = 0; swing <= Swings; swing++)
            {
                var side = swing is 0 or Swings ? 0 : swing % 2 * 2 - 1;
                keys.Add(new(rattle * RattlePeriod + swing * SwingSeconds, side * (rattle + 1) * DegreesPerRattle));
            }
        }

        return Curve.Eased([.. keys]);
    }

    /// <summary>A quick shake that dies away, with the sound of a rattle.</summary>
    private sealed class Jolt : Component
    {
        private const float Seconds = 0.35f;
        private const float Degrees = 9f;
        private const float Swings = 3f;

        private readonly Action _rattle = Sounds.Playing("chest-shake");
        private float _left;

        /// <summary>
        /// A tap during a shake starts it again from full strength.
        /// </summary>
        public void Play()
        {
            _left = Seconds;
            _rattle();
        }

        /// <summary>
        /// The strength falls in a straight line while the sine makes three full turns. The first
        /// peak, a twelfth of the way through, is 9 × 11/12 = 8.25 degrees. With no time left the
        /// angle is 0, so the chest rests upright.
        /// </summary>
        protected override void OnFrame()
        {
            _left = MathF.Max(_left - Time.Delta, 0f);
            var done = 1f - _left / Seconds;
            var angle = Degrees * (_left / Seconds) * MathF.Sin(done * Swings * 2f * MathF.PI);
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        }
    }
}
