/*
 * Draws a chest as a card with its picture, level, name and opening state, and attaches the view
 * components that fill these in. Tile wraps the clickable form as a template for lists, and Build
 * can also make a card that only shows a chest.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.ShipViews.Chests;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The looks of a chest.</summary>
internal static class ChestCards
{
    private const float PictureSize = 240f;

    public static Template Tile { get; } = new("Chest", () => Build(clickable: true).SceneObject);

    /// <summary>
    /// The name must match a sprite: the rarity in lower case, with "-open" added for an open
    /// chest. The invariant form keeps the player's language from changing it.
    /// </summary>
    public static string PictureOf(ChestRarity rarity, bool open = false) =>
        $"ships/chest-{rarity.ToString().ToLowerInvariant()}{(open ? "-open" : "")}";

    /// <summary>
    /// Without clickable, ChestButton stays null and the card has no button of its own, as in the
    /// cooldown dialog.
    /// </summary>
    public static ChestView Build(bool clickable)
    {
        var rarityPart = new ChestSubViewRarity();
        var pictures = Area("Pictures").Sized(PictureSize, PictureSize).With(rarityPart);
        // A border's position is taken as its rarity, so border 0 gets the picture of rarity 0.
        // The generated borders must keep the enum's order.
        foreach (var (rarity, border) in CardPool.Dress(rarityPart.GenerateBorders()).Index())
            border.SceneObject.Holding(Picture(PictureOf((ChestRarity)rarity)).Fill(Gap.Tiny));

        var card = Card(
            pictures.Holding(Figure(Term("TID_ChestShop/Level", ("CHEST_LEVEL", ""))).AtSize(30f)
                .At(Anchor.TopLeft, Gap.Small, -Gap.Tiny).As(out var level)),
            Heading("").AtSize(TextSize.Body).As(out var name),
            Row(
                Plate("warm").As(out var pending),
                Plate("quiet").As(out var cooling),
                Plate("good").As(out var openable),
                Figure("").AtSize(32f).As(out var status)).Tall(Gap.Huge).Padded(new(Gap.Small, 0f)))
            .Padded(Gap.Small).Spaced(Gap.Tiny);
        // Set only now because the rarity part had to exist for the pictures, before the card made
        // the name label.
        rarityPart.m_RarityText = name.AsText();
        return card.With(
            new ChestSubViewMain(),
            new ChestSubViewLevel { LevelText = level.AsText() },
            new ChestSubViewOpenCooldown
            {
                StatusText = status.AsText(),
                ActiveOnPending = pending,
                ActiveOnCooldown = cooling,
                ActiveOnOpenable = openable,
                ChestButton = clickable ? Clickable(card) : null,
            }).SceneObject.Add<ChestView>();
    }

    private static Image Plate(string tone) => Make("Plate", new Image { Sprite = Sprites.Get($"ui/tag.{tone}") }).Fill();
}
