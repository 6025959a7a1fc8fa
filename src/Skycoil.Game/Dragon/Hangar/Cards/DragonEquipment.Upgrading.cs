using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Dragon.Hangar.Cards;

public sealed partial class DragonEquipment
{
    /// <summary>Grants copies of a part. The first copy makes it the player's.</summary>
    public static void AddStock(IDragonPart part, int amount)
    {
        var (type, id) = (part.GetDragonPartType(), part.GetDragonPartId());
        DragonUpgradeRecord.AddStock(type, id, part.GetDragonPartRarity(), amount);
        if (type == DragonPartType.Head)
            HangarDragon.CreateIfNew(id);
        StockAdded?.Invoke(part);
    }

    public void AddStock(int amount) =>
        AddStock(DragonPart ?? throw new InvalidOperationException($"{this} shows no part."), amount);

    /// <summary>Buys the next level. A step that costs gems is an evolution, and asks first.</summary>
    public void Upgrade() => UpgradeAsync().Forget();

    private async Task UpgradeAsync()
    {
        var evolves = evolveCostGem > 0;
        CurrencyRecord price = evolves ? new(eCurrency.Gem, evolveCostGem) : new(eCurrency.Coin, upgradeCostCoin);
        if (evolves && !await ConfirmEvolution(price))
            return;

        // Only now, since anything may have happened while the question was up.
        if (!HasEnoughStock || DragonPart is not { } part)
            return;

        if (Wallet.Required.HasEnoughCurrency(price))
            BuyLevel(part, price);
        else
            SimplePopup.Instance?.NotEnoughCurrency(price, () => QOZUtility.JumpToCurrencyShop(price));
    }

    /// <summary>Closing the question in any other way than by OK means no.</summary>
    private static async Task<bool> ConfirmEvolution(CurrencyRecord price)
    {
        if (SimplePopup.Instance is not { } popup)
            return false;

        var confirmed = false;
        popup.Confirm("Are you sure?", $"Evolve with {price.amount} {price.type}?", () => confirmed = true);
        await popup.WaitUntilHidden();
        return confirmed;
    }

    private void BuyLevel(IDragonPart part, CurrencyRecord price)
    {
        var level = upgradeLevel + 1;
        if (DragonPartType.IsBody())
            RecordBodyEvent("bodyUpgrade", "toWeaponLevel", level);

        PlayFabManager.Required.SubtractCurrency(price);
        DragonUpgradeRecord.Set(DragonPartType, DragonPartId, level, stock - upgradeCostStock);
        if (DragonPartType.IsAugment())
            HangarDragon.RelevelAugment(DragonPartId, level);

        // An evolution may have raised the level at which the head's gun starts.
        if (ShowsHead && IsEquiped)
            HangarDragon.Publish();
        Upgraded?.Invoke(part);
    }
}
