namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>Something that hangs on a card, and redraws whenever the card does.</summary>
public abstract class CardView : Component
{
    public required DragonEquipment DragonEquipment;

    protected abstract void OnViewUpdated(DragonEquipment card);

    protected override void OnCreated()
    {
        DragonEquipment.ViewUpdated.Add(OnViewUpdated);
        OnViewUpdated(DragonEquipment);
    }

    protected override void OnDestroyed() => DragonEquipment.ViewUpdated.Remove(OnViewUpdated);
}
