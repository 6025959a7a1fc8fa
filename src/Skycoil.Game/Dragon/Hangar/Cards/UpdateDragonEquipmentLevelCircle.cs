namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>A badge with the card's level, which is hidden at level 0.</summary>
public sealed class UpdateDragonEquipmentLevelCircle : CardView
{
    public required SceneObject LevelCircle;
    public required Label LevelText;
    public bool UseEvolveLevel;

    protected override void OnViewUpdated(DragonEquipment card)
    {
        var level = UseEvolveLevel ? card.GetEvolveLevel() : card.GetUpgradeLevel();
        LevelText.Text = $"{level}";
        LevelCircle.Active = card.DragonPartId > 0 && level > 0;
    }
}
