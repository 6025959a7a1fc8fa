/*
 * Draws the card from the values that SetData, Clear and the update methods have filled in, and
 * reads no records itself. UpdateView binds the indicator to the part and then calls
 * UpdateAppearance, which draws the rest and can be called alone while the part stays the same.
 * The elements are optional, and an absent one is skipped. ViewUpdated goes out last, so that
 * listeners such as CardView find the card's own elements up to date.
 */
using System.Globalization;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

// A card has only the elements that its screen needs.
public sealed partial class DragonEquipment
{
    /// <summary>
    /// The sections are for positive, negative and zero numbers: 250 gives "250" and 0 gives "--",
    /// which is what a card at its highest level shows for its costs.
    /// </summary>
    private const string CostFormat = "{0:0;;--}";

    public AdvancedDragonUIIndicator? Indicator;

    /// <summary>By rarity.</summary>
    public DragonAppearance? EquipmentAppearance;

    public DragonAppearance? RarityAppearance;
    public DragonAppearance? DragonPartAppearance;
    public DragonAppearance? AttackTypeAppearance;

    public Image? EquipmentBackground;
    public Image? EquipmentGlow;
    public Image? RarityBackground;
    public Label? RarityText;
    public Image? DragonPartBackground;
    public Label? PartNameText;
    public Label? PartDescriptionText;

    /// <summary>Its parent is hidden while it has nothing to say.</summary>
    public Label? PartTypeText;

    public Image? AttackTypeBackground;

    /// <inheritdoc cref="PartTypeText"/>
    public Label? WeaponStyleText;

    public Image? EquipedImage;
    public Label? UpgradeLevelText;
    public Image? UpgradeImage;
    public ProgressBar? UpgradeSlider;
    public Label? UpgradeSliderText;
    public Label? UpgradeCostCoinText;
    public Label? EvolveCostGemText;

    /// <summary>In each of the three formats, {0} is the level and {1} the highest.</summary>
    public string LockedLevelTextFormat = "Lv {0}";

    public string UpgradeLevelTextFormat = "Lv {0}";
    public string MaxUpgradeLevelTextFormat = "Lv {0}";

    /// <summary>
    /// Augments get an empty name, with which ShowTag hides their tag.
    /// </summary>
    private string PartTypeName => DragonPartType switch
    {
        DragonPartType.Head => "Head",
        DragonPartType.Body1 => "Body (Red)",
        DragonPartType.Body2 => "Body (Green)",
        DragonPartType.Body3 => "Body (Yellow)",
        DragonPartType.Tail => "Tail",
        _ => "",
    };

    private string LevelFormat =>
        !IsUnlocked ? LockedLevelTextFormat : IsMaxUpgradeLevel ? MaxUpgradeLevelTextFormat : UpgradeLevelTextFormat;

    /// <summary>
    /// The order matters: at the highest level the cost is 0 too, and a cost of 0 has to be caught
    /// before the division. Past those cases, 3 copies towards a cost of 4 give 0.75.
    /// </summary>
    private float StockShare => this switch
    {
        { IsMaxUpgradeLevel: true } => 1f,
        { IsUnlocked: false } => 0f,
        { upgradeCostStock: 0 } => 1f,
        _ => (float)stock / upgradeCostStock,
    };

    public void UpdateView()
    {
        if (Indicator is not null)
            Indicate(Indicator);
        UpdateAppearance();
    }

    public void UpdateAppearance()
    {
        Indicator?.UpdateAppearance();
        ShowRarity();
        ShowKind();
        ShowProgress();
        EquipedImage?.SceneObject.Active = IsEquiped;
        ViewUpdated.Raise(this);
    }

    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    private static void ShowTag(Label? label, string text)
    {
        label?.Text = text;
        label?.Transform.Parent?.SceneObject.Active = text != "";
    }

    private void Indicate(AdvancedDragonUIIndicator indicator)
    {
        indicator.SetAvailableAtWorld(AvailableAtWorld);
        // An empty card, with id 0, is marked as neither unavailable nor locked. An unavailable
        // head gets both marks, since IsUnlocked requires IsAvailable.
        indicator.SetIsUnavailable(DragonPartId > 0 && !IsAvailable);
        indicator.SetIsLocked(DragonPartId > 0 && !IsUnlocked);
        if (DragonPartType == DragonPartType.Head)
            indicator.AsHead(DragonPartId);
        else if (DragonPartType == DragonPartType.Tail)
            indicator.AsTail(DragonPartId);
        else if (DragonPartType.IsBody())
            indicator.AsBody(DragonPartId, 1);
        else
            indicator.AsAugment(DragonPartType, DragonPartId);
    }

    private void ShowRarity()
    {
        // Clear sets the rarity to Rare, so an empty card is drawn with that look.
        var rank = (int)DragonPartRarity;
        EquipmentBackground?.Sprite = EquipmentAppearance?.SpriteNear(rank);
        // An empty colour list leaves the glow as it is. A rank past the end takes the last
        // colour: rank 4 with 3 colours uses index 2.
        if (EquipmentAppearance?.Colors is [_, ..] colors)
            EquipmentGlow?.Color = colors[Math.Min(rank, colors.Length - 1)];
        RarityBackground?.Sprite = RarityAppearance?.SpriteNear(rank);
        RarityText?.Text = DragonPartRarity.ToString();
    }

    private void ShowKind()
    {
        DragonPartBackground?.Sprite = DragonPartAppearance?.SpriteNear((int)DragonPartType);
        AttackTypeBackground?.Sprite = AttackTypeAppearance?.SpriteNear((int)attackType);
        PartNameText?.Text = partName;
        PartDescriptionText?.Text = partDescription;
        ShowTag(PartTypeText, PartTypeName);
        ShowTag(WeaponStyleText, weaponStyle);
    }

    private void ShowProgress()
    {
        UpgradeLevelText?.Text = Format(LevelFormat, upgradeLevel, maxUpgradeLevel);
        UpgradeImage?.SceneObject.Active = HasEnoughStock;
        UpgradeSlider?.Value = StockShare;
        // Before the part is unlocked, or with no next level to pay for, the copies stand alone:
        // "3" instead of "3/4".
        UpgradeSliderText?.Text = !IsUnlocked || IsMaxUpgradeLevel ? $"{stock}" : $"{stock}/{upgradeCostStock}";
        UpgradeCostCoinText?.Text = Format(CostFormat, upgradeCostCoin);
        EvolveCostGemText?.Text = Format(CostFormat, evolveCostGem);
    }
}
