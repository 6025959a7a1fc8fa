/*
 * Builds a grid of four chest tiles and the one dialog they share. The dialog comes first, because
 * the ChestGacha controller takes its parts; the tiles come last, because they use the
 * controller's pictures and methods. A tile reads its numbers from one of ChestGacha's chests, and
 * a click calls the method that shows the details of that chest.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Theme;
using Skycoil.Game.Shop.Chests;
using static Skycoil.Content.Shop.ShopTiles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Classic;

/// <summary>The four chests with fixed counts of cards, and the dialog that sells them.</summary>
internal static class ClassicChestTab
{
    public static Widget Build(ShopSlot slot)
    {
        // Title, picture and amounts start empty, since the same dialog serves all four chests.
        // Each rarity gives two variables, the row and the label inside it, and the controller
        // takes both.
        var dialog = Dialog("Chest", title: "",
            Lit(Picture(null).As(out var picture), Palette.Brass).Tall(330f),
            CurrencyLabel("coin", "").As(out var coins),
            Well(
                RarityRow(DragonPartRarity.Common, out var commons).As(out var common),
                RarityRow(DragonPartRarity.Rare, out var rares).As(out var rare),
                RarityRow(DragonPartRarity.Epic, out var epics).As(out var epic),
                RarityRow(DragonPartRarity.Legendary, out var legendaries).As(out var legendary)).Wide(560f),
            PriceButton("gem", "").AtLeast(400f).Hug().As(out var buy));
        slot.Dialogs.Holding(dialog);

        var shop = slot.Scene.Add(new ChestGacha
        {
            HeadMapping = DragonParts.Heads,
            TailMapping = DragonParts.Tails,
            BodyMapping = DragonParts.Bodies,
            AugmentMapping = DragonParts.Augments,
            ChestAppearance = Pictures("chest-free", "chest-star", "chest-gem", "chest-ultimate"),
            ChestRewardPopup = slot.Reveal,
            BuyChestPopup = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            ChestNameText = dialog.Title,
            ChestImage = picture,
            RewardCoin = coins,
            RewardCoinAmountText = coins.Label,
            RewardCommon = common,
            RewardCommonAmountText = commons,
            RewardRare = rare,
            RewardRareAmountText = rares,
            RewardEpic = epic,
            RewardEpicAmountText = epics,
            RewardLegendary = legendary,
            RewardLegendaryAmountText = legendaries,
            BuyButton = buy.AsCaptioned(),
        });

        // Each chest has to be paired with its own method here; nothing else ties the numbers on a
        // tile to the dialog it opens.
        return Grid(2,
            Tile(ChestGacha.Gold, shop.ShowGoldChestDetail),
            Tile(ChestGacha.Platinum, shop.ShowPlatinumChestDetail),
            Tile(ChestGacha.Diamond, shop.ShowDiamondChestDetail),
            Tile(ChestGacha.Orichalcum, shop.ShowOrichalcumChestDetail));

        Button Tile(ChestGacha.Chest chest, Action showDetail)
        {
            // The count is the sum of common, rare and epic cards: 10, 3 and 1 would be shown as
            // 14.
            var facts = Column(
                Note(Term("Shop/CardCount", ("cards", chest.Common + chest.Rare + chest.Epic))),
                Note($"<icon=coin> {chest.Coins}"));
            // Look serves twice, as the index of the picture and as the rarity that gives the
            // colour. It has to stay within 0 to 3, as the controller was given four pictures.
            var tile = Chest(chest.Name, shop.ChestAppearance.Sprites[chest.Look], Rarities.ColorOf(chest.Look), facts,
                PricePlate(eCurrency.Gem, $"{chest.Gems}"), out _);
            tile.Clicked.Wire(showDetail);
            return tile;
        }
    }
}
