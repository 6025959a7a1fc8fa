/*
 * Adds a part, a no-ads label and three currency amounts to the bundle button, through the hook
 * that SetData calls. Visibility is set both ways each time, so a button given another bundle
 * shows nothing left from the last.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using VUJ;

namespace Skycoil.Game.Shop.Bundles;

/// <summary>A bundle's button that also shows its first part and its main currencies.</summary>
public sealed class SpecialBundleView2 : SpecialBundleView
{
    public DragonEquipment? HeadEquipment;
    public required UITextComponent NoAdsText;
    public required UITextComponent CoinText;
    public required UITextComponent GemText;
    public required UITextComponent StarText;

    protected override void PopulateAdditionalUI(SpecialBundle specialBundle)
    {
        // The first content fills this slot whether it is a head or an augment.
        if (specialBundle.SpecialContents is [var first, ..])
            HeadEquipment?.SetData(first.PartType, first.Id);
        HeadEquipment?.SceneObject.Active = specialBundle.SpecialContents.Length > 0;

        NoAdsText.SceneObject.Active = specialBundle.AdsRemoval;
        // GetCoin applies the zone's multiplier: 1000 coins at 1.5 show as 1500.
        ShowAmount(CoinText, specialBundle.GetCoin());
        ShowAmount(GemText, specialBundle.Gem);
        ShowAmount(StarText, specialBundle.Star);
    }

    private static void ShowAmount(UITextComponent label, int amount)
    {
        label.text = $"{amount}";
        label.SceneObject.Active = amount > 0;
    }
}
