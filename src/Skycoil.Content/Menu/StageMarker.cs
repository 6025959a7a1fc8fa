/*
 * Builds the medal of one stage as a clickable area and hands its pieces to a StageSelector. Build
 * puts every piece in place at once, padlock, number, stars and pulse, and the selector receives
 * them together with the stage's data. The sprites for the medal's states come from one
 * appearance, which the stage popup uses as well.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.Map;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>A stage's medal on the map, with its number and its stars.</summary>
public static class StageMarker
{
    private const float Size = 200f;
    /// <summary>
    /// Smaller than the medal, which therefore reaches (200 - 150) / 2 = 25 pixels past the area on
    /// each side.
    /// </summary>
    private const float ClickableSize = 150f;
    private const float StarSize = 50f;
    private const float PulseSeconds = 1.3f;

    /// <summary>
    /// Two rows of five in the same order, ordinary stages first and boss stages second. The
    /// sprites are handed on by position, so an entry can't be moved or left out without shifting
    /// the others.
    /// </summary>
    private static readonly string[] Looks =
    [
        "map/padlock", "map/stage-locked", "map/stage-current", "map/stage-passed", "icons/star",
        "map/skull", "map/stage-boss-locked", "map/stage-boss", "map/stage-boss-passed", "icons/star",
    ];

    /// <summary>
    /// Made on first use and then kept, so all markers share one instance.
    /// </summary>
    public static DragonAppearance Appearance => field ??= new() { Sprites = [.. Looks.Select(Sprites.Get)] };

    public static StageSelector Build(MapData map, Vector2 place)
    {
        var marker = Area($"Stage {map.Zone}-{map.Stage}", Picture("map/stage-locked", Size).At(Anchor.Center))
            .Sized(ClickableSize, ClickableSize).At(Anchor.Center, place.X, place.Y);

        // The locked medal says enough without being dimmed.
        var button = Clickable(marker);
        button.Tints = new() { Disabled = Color.White };
        Toggle[] stars = [MapStar(), MapStar(), MapStar()];
        marker.Holding(
            Pulse().As(out var pulse),
            Picture("map/padlock", 68f).At(Anchor.Center).As(out var padlock),
            Figure("").AtSize(TextSize.Heading).At(Anchor.Center).As(out var number),
            Row(stars[0], stars[1], stars[2]).Spaced(0f).At(Anchor.Bottom, y: -StarSize / 2));
        // The medal is already a child of the area, so the ring has to be moved to the front of
        // the list to be drawn behind it.
        pulse.Transform.SiblingIndex = 0;

        return marker.SceneObject.Add(new StageSelector
        {
            MapData = map,
            Button = button,
            LockImage = padlock,
            PulseImage = pulse,
            Text = number.AsText(),
            Stars = stars,
            StageAppearance = Appearance,
        });
    }

    /// <summary>Paler than usual while unlit, so that it shows against a night sky.</summary>
    private static Toggle MapStar()
    {
        var star = Star(lit: false, StarSize);
        star.OffLook!.Require<Image>().Material.Flash = 0.25f;
        return star;
    }

    /// <summary>A ring that spreads and fades. At rest it hides behind the medal.</summary>
    private static Image Pulse()
    {
        var ring = Picture("ui/ring", 120f).At(Anchor.Center);
        return ring.With(new Tween(PulseSeconds, share =>
        {
            // The ring grows from 120 to 264 pixels. Halfway it is 192 wide, still just within the
            // medal of 200, and has an alpha of 0.75.
            ring.Transform.LocalScale = new(1f + 1.2f * share);
            ring.Color = Palette.Cream.WithAlpha(1f - share * share);
        })
        { Ease = Ease.Out, Repeat = Repeat.Loop });
    }
}
