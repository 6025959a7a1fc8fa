using Skycoil.Content.Battle.Hud;
using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Display;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Dragon;

/// <summary>
/// The dragon's side of the HUD, along the bottom edge: its chain, its figures, its gauge and its buttons.
/// </summary>
public static class DragonHud
{
    public const int PartSize = 48;

    /// <summary>So many fit beside the augment buttons.</summary>
    private const int MostPartsPerRow = 13;

    /// <summary>Also the turn between two rows.</summary>
    private const int LinkLength = 16;

    /// <summary>
    /// Above and below each turn, so that the head's hearts, which hang below its row, stay clear of the body that
    /// sits under the head in the next one.
    /// </summary>
    private const float RowRoom = 10f;
    private const float LinkThickness = 8f;
    private const float ButtonSize = 150f;

    /// <summary>A battle scene needs one, before the dragon is spawned.</summary>
    public static SceneObject Build()
    {
        var chain = Chain(() => PartIndicators.InChain(PartSize), MostPartsPerRow, out var display);
        display.LinkToDragonController = true;
        var (status, gauge) = (Status(), Gauge());
        Box[] pieces = [.. status.Transform.Children.ToArray().Select(tally => Box.Of(tally.SceneObject)!), gauge];
        var strip = Column(Row(status, gauge).Hug(), chain).Spaced(Gap.Small).Aligned(Anchor.BottomLeft)
            .At(Anchor.BottomLeft, Gap.Large + Gap.Small, Gap.Medium + Gap.Tiny)
            .With(new CanvasGroup { Alpha = 0.9f, BlocksPointer = false });
        var augments = AugmentButtons(out var buttons, out var running);
        strip.With(
            new GivesWayToPlayer { Pieces = [.. pieces, running], Groups = [chain, buttons] },
            new EvenChainRows { Display = display, MostPerRow = MostPartsPerRow });
        return Layer("Dragon HUD", CanvasLayer.Hud, strip, augments);
    }

    /// <summary>A snake of indicators. Link the display to what it is to follow.</summary>
    public static Box Chain(Func<DragonUIIndicator> indicator, int partsPerRow, out DragonUIIndicatorController display)
    {
        const float TurnInset = (PartSize - LinkThickness) / 2;
        var rows = Column().Named("Chain").Spaced(RowRoom).Aligned(Anchor.TopLeft).Hug();
        display = rows.SceneObject.Add(new DragonUIIndicatorController
        {
            BodyPartCountPerRow = partsPerRow,
            Size = PartSize,
            DashWidth = LinkLength,
            ContentContainer = rows,
            RowTemplate = new("Row", () => Row().Spaced(0f)),
            BodyPartTemplate = new("Part", () => indicator()),
            DashTemplate = new("Link", () => Area("Link", Link().At(Anchor.Center))),
            DashLeftTemplate = new("Turn", () => Area("Turn", Link().At(Anchor.Left, TurnInset))),
            DashRightTemplate = new("Turn", () => Area("Turn", Link().At(Anchor.Right, -TurnInset))),
            // Lost parts sag before they fall, and never rise: above the chain lie the figures.
            DropCurve = Curve.Smooth((0f, 0f), (0.4f, -10f), (0.9f, -220f)),
        });
        return rows;

        static Image Link() => Picture("dragon/link", LinkThickness).Colored(Palette.Brass);
    }

    private static Box Status() => Row(
            Tally(Small(Term("Dragon/Level")).Colored(Palette.Brass), out var level),
            Tally(Icon("dragon/body-1-1", 52f), out var bodies),
            Tally(Icon("star", 40f), out var evolve))
        .With(new DragonStatusDisplay { HeadLevelText = level, BodyCountText = bodies, EvolveLevelText = evolve });

    private static Box Tally(SceneObject sign, out Label figure) =>
        Row(sign, Small("").As(out figure)).Spaced(Gap.Tiny);

    private static Label Small(Caption caption) => Figure(caption).AtSize(TextSize.Note);

    /// <summary>It takes three bodies to fly a circle, so the gauge appears with the third.</summary>
    private static Box Gauge()
    {
        var bar = Bar(BarColor.Warm).Wide(280f).Holding(Figure(Term("Dragon/Ultimate")).AtSize(TextSize.Smallest).Fill());
        var slider = bar.SceneObject.Add(new Slider { Enabled = false });
        slider.Changed.Wire(charge => bar.Value = charge);
        bar.With(new DragonUltimateDisplay { Slider = slider }).Hidden();
        return Row(bar).Named("Gauge").With(new ShownWithBodies { Target = bar, LeastBodies = 3 });
    }

    private static Box AugmentButtons(out Box buttons, out Box running)
    {
        buttons = Column().Named("Buttons").Spaced(Gap.Small).At(Anchor.BottomRight);
        var icon = Picture(null).Colored(Palette.Dusk).Fill();
        var duration = Filled(Color.White);
        running = Area("Running", Picture("ui/glow").Colored(Palette.Warm).Fill(-Gap.Huge), icon, duration)
            .Sized(ButtonSize, ButtonSize).At(Anchor.BottomRight);
        return Area("Augments", buttons, running).Fill(Gap.Medium).With(new DragonAugmentActiveButtonManager
        {
            ButtonContainer = buttons.Transform,
            ButtonCanvas = AddCanvas(buttons),
            ButtonTemplate = new("Augment button", AugmentButton),
            ActivatedAugmentCanvas = AddCanvas(running),
            ActivatedAugmentIcon = icon,
            ActivatedAugmentDuration = duration,
        });

        static Canvas AddCanvas(Box box) => box.SceneObject.Add(new Canvas { SortingOrder = (int)CanvasLayer.Hud });
    }

    private static SceneObject AugmentButton()
    {
        var (icon, cooldown) = (Picture(null, ButtonSize), Filled(Palette.Ink.WithAlpha(0.75f)));
        var button = Clickable(icon).Holding(cooldown);
        return button.With(new DragonAugmentActiveButton { Button = button, Icon = icon, Cooldown = cooldown });
    }

    private static Image Filled(Color color) =>
        Make("Fill", new Image { Fill = ImageFill.Counterclockwise, Color = color }).Fill();
}
