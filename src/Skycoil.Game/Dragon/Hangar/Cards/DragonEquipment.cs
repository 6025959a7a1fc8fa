using Skycoil.Game.Battle;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>
/// The card of one part, wherever parts are shown outside a battle. It also carries everything that changes what the
/// player owns or has equipped, and its static events keep all cards of a part in step.
/// </summary>
public sealed partial class DragonEquipment : Component
{
    /// <summary>Is bound and cleared along with this card.</summary>
    public DragonEquipment? LinkedEquipment;

    public DragonPartType DragonPartType = DragonPartType.Body;

    /// <summary>0 for an empty card.</summary>
    public int DragonPartId = 1;

    public DragonPartRarity DragonPartRarity;
    public AttackType attackType;

    /// <summary>Shows the level after the next upgrade. Never ask such a card to <see cref="Upgrade"/>.</summary>
    public bool viewIncreasedUpgradeLevel;

    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? AugmentMapping;

    private string partName = "";
    private string partDescription = "";
    private string weaponStyle = "";
    private int upgradeLevel;
    private int maxUpgradeLevel;
    private int evolveLevel;
    private int displayUpgradeLevel;

    /// <summary>Raised after each refresh of the view.</summary>
    public Signal<DragonEquipment> ViewUpdated { get; } = new();

    public IDragonPart? DragonPart { get; private set; }

    /// <summary>Copies that are owned and not yet spent.</summary>
    public int stock { get; private set; }

    public int upgradeCostStock { get; private set; }

    public int upgradeCostCoin { get; private set; }

    public int evolveCostGem { get; private set; }

    public bool IsEquiped { get; private set; }

    /// <summary>The world from which a head can be had; 0 for any other part.</summary>
    public int AvailableAtWorld { get; private set; }

    public bool IsAvailable { get; private set; } = true;

    /// <summary>Available and owned.</summary>
    public bool IsUnlocked { get; private set; } = true;

    public bool IsMaxUpgradeLevel { get; private set; }

    public bool CanUpgrade { get; private set; }

    public bool HasEnoughStock { get; private set; }

    public bool ShowsHead => DragonPartType == DragonPartType.Head && DragonPartId > 0;

    public DragonPartType GetDragonPartType() => DragonPartType;

    public int GetDragonPartId() => DragonPartId;

    public DragonPartRarity GetDragonPartRarity() => DragonPartRarity;

    public string GetPartName() => partName;

    public int GetUpgradeLevel() => upgradeLevel;

    public int GetMaxUpgradeLevel() => maxUpgradeLevel;

    public int GetEvolveLevel() => evolveLevel;

    /// <summary>The upgrades since the last evolution.</summary>
    public int GetDisplayUpgradeLevel() => displayUpgradeLevel;

    public IDragonPart? GetDragonPart() => DragonPart;

    /// <summary>An id that no template carries clears the card.</summary>
    public void SetData(DragonPartType type, int id)
    {
        if (id > 0 && QOZUtility.TryGetDragonPart<IDragonPart>(MappingOf(type), id, out var part))
            SetData(part);
        else
            Clear(type);
    }

    public void SetData(IDragonPart part)
    {
        DragonPart = part;
        DragonPartType = part.GetDragonPartType();
        DragonPartRarity = part.GetDragonPartRarity();
        DragonPartId = part.GetDragonPartId();
        partName = part.GetDragonPartName();
        partDescription = part.GetDragonPartDescription();
        weaponStyle = WeaponStyleOf(part);
        Refresh();
        LinkedEquipment?.SetData(part);
    }

    public void Clear(DragonPartType type)
    {
        DragonPart = null;
        DragonPartType = type;
        DragonPartRarity = DragonPartRarity.Rare;
        DragonPartId = 0;
        partName = partDescription = weaponStyle = "";
        Refresh();
        LinkedEquipment?.Clear(type);
    }

    /// <summary>Reads the records again, and redraws.</summary>
    public void Refresh()
    {
        UpdateEquiped();
        UpdateUpgradeData();
        UpdateView();
    }

    public void UpdateEquiped() => IsEquiped = DragonEquipedRecord.IsEquiped(DragonPartType, DragonPartId);

    public void UpdateUpgradeData()
    {
        var isHead = DragonPartType == DragonPartType.Head;
        (IsAvailable, AvailableAtWorld) = isHead ? HeadOwnership.AvailabilityOf(DragonPartId) : (true, 0);
        IsUnlocked = DragonUpgradeRecord.TryGet(DragonPartType, DragonPartId, out var entry) && IsAvailable;

        stock = entry?.Stock ?? 0;
        (evolveLevel, displayUpgradeLevel) = Math.DivRem(entry?.Upgrade ?? 0, DragonUpgradeRecord.UpgradesPerEvolve);
        upgradeLevel = entry?.Upgrade ?? 0;
        maxUpgradeLevel = isHead ? HeadPrices.GetMaxUpgradeLevel() : OtherPrices.GetMaxUpgradeLevel();
        if (viewIncreasedUpgradeLevel && upgradeLevel < maxUpgradeLevel)
            upgradeLevel++;

        IsMaxUpgradeLevel = upgradeLevel >= maxUpgradeLevel;
        (upgradeCostStock, upgradeCostCoin, evolveCostGem) = IsMaxUpgradeLevel ? default : PriceOf(upgradeLevel + 1);
        CanUpgrade = DragonPartId > 0 && IsUnlocked && !IsMaxUpgradeLevel;
        HasEnoughStock = CanUpgrade && stock >= upgradeCostStock;
    }

    private DragonHeadUpgradeSettings.ByRarity HeadPrices =>
        DragonHeadUpgradeSettings.Instance.Settings[DragonPartRarity];

    private DragonAugmentUpgradeSettings.ByRarity OtherPrices =>
        DragonAugmentUpgradeSettings.Instance.Settings[DragonPartRarity];

    private (int Stock, int Coins, int Gems) PriceOf(int level) => DragonPartType == DragonPartType.Head
        ? (HeadPrices.GetStockCost(level), HeadPrices.GetCoinCost(level), HeadPrices.GetGemCost(level))
        : (OtherPrices.GetStockCost(level), OtherPrices.GetCoinCost(level), OtherPrices.GetGemCost(level));

    private PlayerWeaponMapping? MappingOf(DragonPartType type) => type switch
    {
        DragonPartType.Head => HeadMapping,
        DragonPartType.Tail => TailMapping,
        _ => type.IsBody() ? BodyMapping : AugmentMapping,
    };

    private static string WeaponStyleOf(IDragonPart part) =>
        (part as DragonBody)?.GetWeapon()?.SceneObject.GetInChildren<PlayerWeaponBase>() is { } gun
            ? gun.WeaponType.ToString()
            : "";
}
