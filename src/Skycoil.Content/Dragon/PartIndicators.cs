using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Dragon.Parts;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Dragon;

/// <summary>The small pictures of parts, for the dragon display and for cards.</summary>
public static class PartIndicators
{
    /// <summary>Any part, in a square. Its <c>Flip</c> lays a head or a tail on its side.</summary>
    public static AdvancedDragonUIIndicator Advanced(float size)
    {
        var (head, tail, augment) = (Hidden("Head"), Hidden("Tail"), Hidden("Augment"));
        var (body, health) = (Picture(null).Fill(), Picture(null, size * 0.6f).At(Anchor.TopRight));
        var look = Area("Body", body, health).Fill().Hidden().SceneObject
            .Add(new DragonBodyAppearance { BodyImage = body, HealthIndicatorImage = health });
        var locked = Icon("lock").Fill(size * 0.2f).Hidden();
        var ex = Tag("EX").At(Anchor.BottomRight).Hidden();
        return Cell(size, head, tail, look.SceneObject, augment, ex, locked).Add(new AdvancedDragonUIIndicator
        {
            HeadMapping = DragonParts.Heads,
            BodyMapping = DragonParts.Bodies,
            TailMapping = DragonParts.Tails,
            AugmentMapping = DragonParts.Augments,
            HeadImage = head,
            TailImage = tail,
            AugmentImage = augment,
            AugmentExImage = ex,
            DragonBodyAppearance = look,
            LockedImage = locked,
        });

        static Image Hidden(string name) => Picture(null).Named(name).Fill().Hidden();
    }

    /// <summary>A link of the dragon display: its bodies touch, and its head and tail wear their hit points.</summary>
    public static AdvancedDragonUIIndicator InChain(float size)
    {
        var indicator = Advanced(size);
        var look = indicator.DragonBodyAppearance!;
        look.BodyImage!.Fill(-size * 0.28f);
        // The level's numeral sits on the body's lower corner, as large as a glance at the bottom of the battle needs.
        var level = Picture(null, size * 0.7f).At(Anchor.BottomRight, x: size * 0.1f, y: -size * 0.1f);
        look.LevelIndicatorImage = level;
        look.SceneObject.Holding(level.SceneObject);
        var marks = Enumerable.Range(0, DragonLink.FullHitPoints).Select(_ => HeartMark(size * 0.55f)).ToArray();
        indicator.HitPointMarks = [.. marks.Select(mark => mark.Heart)];
        return indicator.Holding(Row([.. marks.Select(mark => mark.Slot)]).Spaced(0f).At(Anchor.Center, y: -size * 0.62f));
    }

    /// <summary>A heart in a slot of its own, which keeps its place as it goes, so that the heart lost is seen.</summary>
    private static (SceneObject Slot, SceneObject Heart) HeartMark(float size)
    {
        var heart = Icon("heart", size).Fill();
        var ghost = Icon("heart", size).Named("Leaving").Colored(Color.White.WithAlpha(0f)).Fill();
        var leaving = new ClipPlayer(new Clip("Leave")
            .Scale(ghost.SceneObject, Curve.Smooth((0f, 1f), (0.15f, 2.6f), (0.7f, 3.2f)))
            .Move(ghost.SceneObject, Vector3.Up, Curve.Smooth((0f, 0f), (0.7f, size * 1.4f)))
            .Drive(alpha => ghost.Color = Color.White.WithAlpha(alpha), Curve.Smooth((0f, 1f), (0.2f, 1f), (0.7f, 0f))))
        {
            Clock = AnimationClock.Unscaled,
        };
        var slot = Area("Heart", heart.SceneObject, ghost.SceneObject).Sized(size, size)
            .With(leaving, new LeavingHeart { Heart = heart.SceneObject, Leaving = leaving });
        return (slot, heart.SceneObject);
    }

    /// <summary>Shows no more than a part's type and level.</summary>
    public static SimpleDragonUIIndicator Simple(float size)
    {
        string[] pictures = ["head-1", "body-1-1", "body-2-1", "body-3-1", "tail-1"];
        SceneObject[] looks =
            [.. pictures.Select(name => Picture($"dragon/{name}").Fill(-size * 0.2f).Hidden().SceneObject)];
        var level = Figure("").AtSize(TextSize.Smallest).At(Anchor.Center);
        return Cell(size, [.. looks, level]).Add(new SimpleDragonUIIndicator
        {
            Head = looks[0],
            Body1 = looks[1],
            Body2 = looks[2],
            Body3 = looks[3],
            Tail = looks[4],
            BodyMapping = DragonParts.Bodies,
            LevelText = level,
        });
    }

    private static SceneObject Cell(float size, params ReadOnlySpan<SceneObject> pictures)
    {
        var destroyed = Icon("close").Named("Destroyed").Colored(Palette.Danger).Fill();
        return Area("Indicator", pictures).Sized(size, size).Holding(destroyed)
            .With(new Toggle { OnLook = destroyed, Enabled = false });
    }
}
