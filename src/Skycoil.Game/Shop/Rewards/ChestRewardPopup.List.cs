/*
 * Fills the popup's last page, which lists the cards and currencies of the current rewards
 * together. ShowListRewards calls FillTiles and FillCurrencyRows before it shows the page, so both
 * work from the lists as they stand at that moment. Tiles are kept and reused between showings,
 * while each currency has a fixed row that is switched on or off.
 */
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Shop.Rewards;

public sealed partial class ChestRewardPopup
{
    public required SceneObject ListPopup;
    public required Transform ListContent;

    /// <summary>Carries a <see cref="DragonPartRewardView"/> on its root.</summary>
    public required Template ListRewardTemplate;

    public required SceneObject ListCurrencyContent;
    public SceneObject? ListCoin;
    public SceneObject? ListGem;
    public SceneObject? ListStar;
    public SceneObject? ListEnergy;
    public SceneObject? ListGemChestKey;
    public SceneObject? ListUltimateChestKey;
    public Label? ListCoinAmountText;
    public Label? ListGemAmountText;
    public Label? ListStarAmountText;
    public Label? ListEnergyAmountText;
    public Label? ListGemChestKeyAmountText;
    public Label? ListUltimateChestKeyAmountText;
    public required Button ListOkayButton;

    private readonly List<DragonPartRewardView> _tiles = [];

    private void FillTiles()
    {
        // Adds only the tiles that are missing, so the pool grows to the longest list shown.
        while (_tiles.Count < Rewards.Count)
            _tiles.Add(ListRewardTemplate.Copy(ListContent).Require<DragonPartRewardView>());

        foreach (var (index, tile) in _tiles.Index())
        {
            // After five cards and then two, tiles 2 to 4 have no reward to read: they keep their
            // old data and are hidden.
            if (index < Rewards.Count)
                tile.SetData(Rewards[index].dragonPart, Rewards[index].amount);
            tile.SceneObject.Active = index < Rewards.Count;
        }
    }

    private void FillCurrencyRows()
    {
        FillRow(eCurrency.Coin, ListCoin, ListCoinAmountText);
        FillRow(eCurrency.Gem, ListGem, ListGemAmountText);
        FillRow(eCurrency.Star, ListStar, ListStarAmountText);
        FillRow(eCurrency.Energy, ListEnergy, ListEnergyAmountText);
        FillRow(eCurrency.GemChestKey, ListGemChestKey, ListGemChestKeyAmountText);
        FillRow(eCurrency.UltimateChestKey, ListUltimateChestKey, ListUltimateChestKeyAmountText);
        ListCurrencyContent.Active = CurrencyRewards.Count > 0;
    }

    private void FillRow(eCurrency currency, SceneObject? row, Label? amountText)
    {
        // The last record of a currency wins: Coin 5 followed by Coin 7 shows x7. Without a record
        // the index is -1, which hides the row.
        var index = CurrencyRewards.FindLastIndex(reward => reward.type == currency);
        row?.Active = index >= 0;
        if (index >= 0)
            amountText?.Text = $"x{CurrencyRewards[index].amount}";
    }
}
