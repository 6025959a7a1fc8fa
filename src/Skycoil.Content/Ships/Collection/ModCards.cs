using Skycoil.Content.Theme;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The looks of a mod: its tile, the slots that hold tiles, and its lines of sub-stats.</summary>
internal static class ModCards
{
    public const float TileSize = 220f;

    private const float StarSize = 34f;
    private const float SmallText = 30f;

    /// <summary>The highest class has no border of its own, and shows this frame from beneath the others.</summary>
    private const int HighestClassRank = 4;

    /// <summary>Fills the slot that it is put into.</summary>
    public static Template Tile { get; } = new("Mod", () => BuildTile().SceneObject);

    public static Template Slot { get; } = new("Slot", () => Well().Sized(TileSize, TileSize).SceneObject);

    /// <summary>A line of a list of rewards.</summary>
    public static Template Reward { get; } = new("Mod reward", () => BuildReward().SceneObject);

    public static Template SubStat { get; } = new("Sub-stat", () =>
    {
        var line = Row(Icon("plus", TextSize.Note), Note("").Aligned(Anchor.Left).Grow()).Spaced(Gap.Small);
        return line.With(new ModSubStatView { m_SubState = line.AsText() }).SceneObject;
    });

    private static Template StarToken { get; } = new("Star", () => Icon("star").Fill().SceneObject);

    /// <summary>The mod's picture on its rarity's frame, with its level and its stars.</summary>
    public static Image Portrait()
    {
        var rarityPart = new ModSubViewRarity();
        var frame = Make("Portrait", new Image { Sprite = Rarities.FrameOf(HighestClassRank) }).With(rarityPart);
        CardPool.Dress(rarityPart.GenerateBorders());
        frame.Holding(
            Picture("ui/glow").Colored(Palette.Brass.WithAlpha(0.6f)).Fill().As(out var shine),
            Picture(null).Fill(new Insets(Gap.Medium, Gap.Large)).As(out var picture),
            Figure("").AtSize(SmallText).At(Anchor.TopLeft, Gap.Small, -Gap.Tiny).As(out var level),
            StarRow().At(Anchor.Bottom, y: Gap.Small));
        return frame.With(
            new ModSubViewMainStat { m_MainStatImage = picture },
            new ModSubViewLevel { m_Level = level.AsText(), m_MaxShineEffect = shine });
    }

    /// <summary>The button that names a grid's order, and steps to the next.</summary>
    public static Button SortButton() => Button("", Tone.Quiet, icon: "sort").Named("Sort").Wide(400f);

    /// <summary>A grid of slots for one of the collections of the player's mods.</summary>
    public static ScrollView GridOf(ModCollection mods, int columns)
    {
        var grid = Scrolling(Grid(columns)).Named("Mod grid");
        (mods.m_SlotTemplate, mods.m_ModViewTemplate) = (Slot, Tile);
        mods.ListIn(grid);
        return grid;
    }

    private static Box StarRow()
    {
        Image[] slots =
            [.. Enumerable.Range(0, ChestData.MaxModStar).Select(_ => Icon("star-empty", StarSize))];
        return Row([.. slots.Select(slot => slot.SceneObject)]).Named("Stars").Spaced(-Gap.Tiny)
            .With(new ModSubViewStar { m_StarSlot = slots, m_StarTemplate = StarToken, m_PoolName = CardPool.Name });
    }

    private static Button BuildTile()
    {
        var portrait = Portrait().Fill().Holding(
            EquippedMark().At(Anchor.TopRight, -Gap.Tiny, -Gap.Tiny).Hidden().As(out var equipped));
        var button = Clickable(Area("Tile", portrait).Fill());

        // The frame that shows is one of several, so the picture answers the pointer in its place.
        var picture = portrait.SceneObject.Require<ModSubViewMainStat>().m_MainStatImage!;
        button.Target = button.SceneObject.Require<ControlSkin>().Image = picture;
        portrait.BlocksPointer = true;
        return button.With(
            new ModSubViewCallbackButton { m_CallbackButton = button.AsCaptioned() },
            new ModSubViewShipLock { m_InUsedShowArr = [equipped] },
            new ModView());
    }

    private static Image EquippedMark() =>
        Picture("ui/round-button.good", Gap.Huge).Named("Equipped").Holding(Icon("check").Fill(Gap.Small));

    private static Box BuildReward() => Card(
        Row(
            Portrait().Sized(190f, 190f),
            Column(
                Heading("").Aligned(Anchor.Left).As(out var name),
                Body("").Aligned(Anchor.Left).As(out var stat)).Spaced(Gap.Tiny).Grow()))
        .Padded(Gap.Small)
        .With(new ModSubViewMainStat { m_DisplayName = name.AsText(), m_ModMainStat = stat.AsText() }, new ModView());
}
