using Skycoil.Content.Theme;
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
        indicator.HitPointMarks =
            [.. Enumerable.Range(0, DragonLink.FullHitPoints).Select(_ => Icon("heart", size * 0.55f).SceneObject)];
        return indicator.Holding(Row(indicator.HitPointMarks).Spaced(0f).At(Anchor.Center, y: -size * 0.62f));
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
