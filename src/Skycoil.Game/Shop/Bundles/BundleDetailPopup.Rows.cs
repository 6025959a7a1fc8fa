/*
 * Fills the popup's reward rows from a SpecialBundle. ShowCurrencies writes the amounts and hides
 * the rows of currencies that the bundle lacks. ShowParts hides the part rows, then goes through
 * the bundle's contents: an id of 0 or less belongs to the random head or the random augment row,
 * while a named part takes the next free row of three. PartRow groups the controls of one row, so
 * that a single Show serves both kinds.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Shop.Bundles;

public sealed partial class BundleDetailPopup
{
    public SceneObject? RewardNoAds;
    public SceneObject? RewardGem;
    public Label? RewardGemAmountText;
    public SceneObject? RewardCoin;
    public Label? RewardCoinAmountText;
    public SceneObject? RewardStar;
    public Label? RewardStarAmountText;
    public SceneObject? RewardGemChestKey;
    public Label? RewardGemChestKeyAmountText;
    public SceneObject? RewardUltimateChestKey;
    public Label? RewardUltimateChestKeyAmountText;

    public SceneObject? RewardSpecialContent1;
    public DragonEquipment? RewardSpecialContent1Equipment;
    public Label? RewardSpecialContent1AmountText;
    public Label? RewardSpecialContent1DescriptionText;

    public SceneObject? RewardSpecialContent2;
    public DragonEquipment? RewardSpecialContent2Equipment;
    public Label? RewardSpecialContent2AmountText;
    public Label? RewardSpecialContent2DescriptionText;

    public SceneObject? RewardSpecialContent3;
    public DragonEquipment? RewardSpecialContent3Equipment;
    public Label? RewardSpecialContent3AmountText;
    public Label? RewardSpecialContent3DescriptionText;

    /// <summary>The row of a random head.</summary>
    public SceneObject? RewardRandomContent1;

    public Label? RewardRandomContent1AmountText;
    public Label? RewardRandomContent1DescriptionText;

    /// <summary>The row of a random augment.</summary>
    public SceneObject? RewardRandomContent2;

    public Label? RewardRandomContent2AmountText;
    public Label? RewardRandomContent2DescriptionText;

    /// <summary>
    /// Built anew at each read, in the order in which the rows are filled. The copies refer to the
    /// same scene objects, so a row hidden through one can be shown through another.
    /// </summary>
    private PartRow[] NamedRows =>
    [
        new(RewardSpecialContent1, RewardSpecialContent1AmountText, RewardSpecialContent1DescriptionText,
            RewardSpecialContent1Equipment),
        new(RewardSpecialContent2, RewardSpecialContent2AmountText, RewardSpecialContent2DescriptionText,
            RewardSpecialContent2Equipment),
        new(RewardSpecialContent3, RewardSpecialContent3AmountText, RewardSpecialContent3DescriptionText,
            RewardSpecialContent3Equipment),
    ];

    private PartRow RandomHeadRow =>
        new(RewardRandomContent1, RewardRandomContent1AmountText, RewardRandomContent1DescriptionText);

    private PartRow RandomAugmentRow =>
        new(RewardRandomContent2, RewardRandomContent2AmountText, RewardRandomContent2DescriptionText);

    /// <summary>The space doesn't break, so that an amount never stands alone on its line.</summary>
    private static string Counted(string name, int amount) => $"{name}\u00A0x{amount}";

    private static void ShowCurrency(SceneObject? row, Label? text, string name, int amount)
    {
        // An amount of 5 gems reads "Gem x5". The text is written at 0 as well, but the row is
        // then hidden.
        text?.Text = Counted(name, amount);
        row?.Active = amount > 0;
    }

    private void ShowCurrencies(SpecialBundle bundle)
    {
        ShowCurrency(RewardGem, RewardGemAmountText, "Gem", bundle.Gem);
        ShowCurrency(RewardCoin, RewardCoinAmountText, "Coin", bundle.GetCoin());
        ShowCurrency(RewardStar, RewardStarAmountText, "Star", bundle.Star);
        ShowCurrency(RewardGemChestKey, RewardGemChestKeyAmountText, "Gem Chest Key", bundle.GemChestKey);
        ShowCurrency(
            RewardUltimateChestKey, RewardUltimateChestKeyAmountText, "Ultimate Chest Key", bundle.UltimateChestKey);
    }

    private void ShowParts(SpecialBundle bundle)
    {
        // The bundle shown before may have filled more rows than this one will, so none may stay
        // active.
        foreach (var row in NamedRows.Append(RandomHeadRow).Append(RandomAugmentRow))
            row.Root?.Active = false;

        // Hands out each named row once. With four named parts, the fourth finds the queue empty
        // and isn't shown.
        var free = new Queue<PartRow>(NamedRows);
        foreach (var content in bundle.SpecialContents)
        {
            // This case must come before the next, which would take random heads for augments.
            // There is one row for each kind, so a second random head in a bundle overwrites the
            // first.
            if (content is { Id: <= 0, IsHead: true })
            {
                RandomHeadRow.Show("Random Rare Ship Shards", content);
            }
            else if (content.Id <= 0)
            {
                RandomAugmentRow.Show("Random Rare Augment Shards", content);
            }
            else if (PartOf(content) is { } part && free.TryDequeue(out var row))
            {
                // The part is looked up before a row is taken, so an id without a part uses up no
                // row.
                row.Show(part.GetDragonPartName(), content);
            }
        }
    }

    /// <summary>
    /// Heads and augments have separate mappings, so IsHead decides what an id refers to. The
    /// result is null if the mapping has no such part.
    /// </summary>
    private IDragonPart? PartOf(SpecialContent content) =>
        QOZUtility.TryGetDragonPart<IDragonPart>(content.IsHead ? HeadMapping : AugmentMapping, content.Id, out var part)
            ? part
            : null;

    /// <summary>
    /// Card is null in the random rows, which stand for no particular part.
    /// </summary>
    private readonly record struct PartRow(
        SceneObject? Root, Label? Amount, Label? Description, DragonEquipment? Card = null)
    {
        public void Show(string name, SpecialContent content)
        {
            // An amount of 5 for a part named Fang gives "x5" in one label and "Fang x5" in the
            // other.
            Card?.SetData(content.PartType, content.Id);
            Amount?.Text = $"x{content.Amount}";
            Description?.Text = Counted(name, content.Amount);
            // Undoes the hiding at the start of ShowParts, once the row has its new content.
            Root?.Active = true;
        }
    }
}
