/*
 * Builds an animated template for each pilot, made once on first use and handed out through
 * Mapping. Pilot nests waist, chest, bust and scarf, so that a turn of the waist carries all that
 * stands on it, and stacks four animation layers in the order base, mouth, face, chest. Companions
 * picks a state for each layer by its name, as a plain string, so a state renamed here must be
 * renamed there too.
 */
using Skycoil.Content.Dragon;
using Skycoil.Engine.Animation;
using Skycoil.Game;
using Skycoil.Game.Dragon.Hangar.Companions;
using static Skycoil.Game.Dragon.Hangar.Companions.CompanionLayers;

namespace Skycoil.Content.Hangar;

/// <summary>The pilots' portraits and how they move. All share one rig, and differ only in their pictures.</summary>
public static class CompanionRig
{
    /// <summary>Pixels. The bust hangs this far below the frame, so that its flat bottom never shows in a hop.</summary>
    private const float Overhang = 28f;

    /// <summary>Pixels from the portrait's bottom to its pivot, between the eyes.</summary>
    private const float EyeHeight = 226f;

    /// <summary>The frame that a pilot moves in, in pixels, around the rig's origin.</summary>
    public static Vector2 Size => new(400f, 416f);

    /// <summary>
    /// The null fills index 0, so that a pilot's index equals its id, which starts at 1: three
    /// heads give null, Pilot 1, Pilot 2, Pilot 3.
    /// </summary>
    public static DragonEquipmentGirlMapping Mapping => field ??= new()
    {
        GirlTemplates = [null, .. Enumerable.Range(1, DragonParts.Heads.WeaponTemplates.Length).Select(Pilot)],
    };

    private static Template Pilot(int id) => new($"Pilot {id}", root =>
    {
        root.Layer = Layers.Showcase;
        // The waist stands at -208 - 28 = -236 pixels, and the bust's pivot at -236 + 226 = -10,
        // just under the origin. A hop lifts the waist by 16, which still leaves it 12 below the
        // frame's edge.
        var waist = root.Child("Waist", Pixels(0f, -Size.Y / 2 - Overhang));
        var chest = waist.Child("Chest");
        var bust = chest.Child("Bust", Pixels(0f, EyeHeight));
        var scarf = bust.Child("Scarf", Pixels(40f, -100f));
        scarf.Add(new SpriteRenderer($"companions/scarf.pilot-{id}", sortingOrder: 0));
        bust.Add(new SpriteRenderer($"companions/pilot-{id}", sortingOrder: 1));

        var animator = root.Add(new Animator { Clock = AnimationClock.Unscaled });
        AddBase(animator, waist);
        AddMouth(animator.Layer(), bust, id);
        AddFace(animator.Layer(), bust, id);
        AddChest(animator.Layer(), chest, scarf);
    });

    /// <summary>
    /// Hop's tilt has a period of 0.8 seconds, as long as its two jumps together, so both come
    /// round at once when the clip loops. Change one and the other must follow.
    /// </summary>
    private static void AddBase(Animator animator, SceneObject waist) => animator
        .State(Loop(Normal).Turn(waist, Curve.Wave(period: 5f, amplitude: 1.5f)))
        .State(new Clip("Greet").Turn(waist, Curve.Eased((0f, 0f), (0.35f, -5f), (1.6f, -3f), (2.2f, 0f))), then: Normal)
        .State(Loop("Droop")
            .Move(waist, Pixels(0f, -14f), Curve.Constant(1f))
            .Turn(waist, Curve.Wave(period: 3f, amplitude: 1f, centre: 4f)))
        .State(Loop("Hop")
            .Move(waist, Pixels(0f, 16f), Curve.Eased((0f, 0f), (0.2f, 1f), (0.4f, 0f), (0.6f, 1f), (0.8f, 0f)))
            .Turn(waist, Curve.Wave(period: 0.8f, amplitude: 2.5f)));

    private static void AddMouth(Animator animator, SceneObject bust, int id)
    {
        const float Syllable = 0.13f;
        const int Beats = 15;
        // Even beats hide the overlay and odd ones show it. Beat 14, the last, is even, so the
        // talk ends at 14 * 0.13 = 1.82 seconds with the overlay hidden; an even number of beats
        // would end with it shown.
        var chatter = Curve.Steps(
            [.. Enumerable.Range(0, Beats).Select(beat => new CurveKey(beat * Syllable, beat % 2))]);
        animator
            .State(Loop(Normal))
            .State(new Clip("Talk").Showing(Overlay(bust, "mouth-talk"), chatter), then: Normal)
            .State(Loop("Sad").Showing(Overlay(bust, $"mouth-sad.pilot-{id}"), Curve.Constant(1f)))
            .State(Loop("Cheer").Showing(Overlay(bust, "mouth-cheer"), Curve.Constant(1f)));
    }

    private static void AddFace(Animator animator, SceneObject bust, int id)
    {
        // Normal and Sad share this overlay: the first shows it for 0.12 seconds, the second for
        // 0.6. The last key of each curve repeats 0, which only draws out the pause before the
        // next blink.
        var eyelids = Overlay(bust, $"eyelids.pilot-{id}");
        animator
            .State(Loop(Normal).Showing(eyelids, Curve.Steps((0f, 0f), (2.4f, 1f), (2.52f, 0f), (3.8f, 0f))))
            .State(Loop("Sad").Showing(eyelids, Curve.Steps((0f, 0f), (0.9f, 1f), (1.5f, 0f), (2.6f, 0f))))
            .State(Loop("Happy").Showing(Overlay(bust, $"eyes-happy.pilot-{id}"), Curve.Constant(1f)));
    }

    private static void AddChest(Animator animator, SceneObject chest, SceneObject scarf)
    {
        Clip Breath(string name, float seconds) => Loop(name)
            .Scale(chest, Vector3.UnitY, Curve.Wave(seconds, amplitude: 0.012f, centre: 1f))
            .Turn(scarf, Curve.Wave(seconds, amplitude: 8f));

        animator.State(Breath(Normal, seconds: 3f)).State(Breath("Pant", seconds: 0.9f));
    }

    private static Clip Loop(string name) => new(name) { Loops = true, Length = 0.1f };

    private static SpriteRenderer Overlay(SceneObject bust, string sprite) =>
        bust.Add(new SpriteRenderer($"companions/{sprite}", sortingOrder: 2) { Color = Color.White.WithAlpha(0f) });

    /// <summary>
    /// Writes white with the new alpha, so a tint given to an overlay would be lost here.
    /// </summary>
    private static Clip Showing(this Clip clip, SpriteRenderer overlay, Curve alpha) =>
        clip.Blend(() => overlay.Color.A, value => overlay.Color = Color.White.WithAlpha(value), alpha);

    private static Vector3 Pixels(float x, float y) => new Vector3(x, y, 0f) / Sprite.PixelsPerUnit;
}
