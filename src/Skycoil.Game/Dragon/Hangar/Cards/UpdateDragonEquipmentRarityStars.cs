namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>A star for each step of the card's rarity; where there are too few, one star and a number.</summary>
public sealed class UpdateDragonEquipmentRarityStars : CardView
{
    public SceneObject[] Stars = [];
    public Label? StarText;

    protected override void OnViewUpdated(DragonEquipment card)
    {
        var count = card.DragonPartId > 0 ? (int)card.DragonPartRarity + 1 : 0;
        var tooFew = Stars.Length < count;
        StarText?.Text = $"{count}";
        StarText?.SceneObject.Active = tooFew;
        foreach (var (index, star) in Stars.Index())
            star.Active = index < (tooFew ? 1 : count);
    }
}
