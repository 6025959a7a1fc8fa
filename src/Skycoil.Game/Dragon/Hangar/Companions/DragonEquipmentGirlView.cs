using Skycoil.Engine.Animation;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Views;

namespace Skycoil.Game.Dragon.Hangar.Companions;

/// <summary>Keeps the companion of the card's head under a container, in one pose.</summary>
public sealed class DragonEquipmentGirlView : CardView
{
    public required DragonEquipmentGirlMapping Mapping;
    public required Transform Container;
    public string BaseAnimation = "";
    public string MouthAnimation = "";
    public string FaceAnimation = "";
    public string ChestAnimation = "";

    private int showingGirl;

    public void ShowGirl(int headId)
    {
        showingGirl = headId;
        Container.ReplaceChildren(Mapping.GirlTemplates.ElementAtOrDefault(headId));
        Pose();
    }

    // An animator forgets its states while it is switched off.
    protected override void OnEnabled() => Pose();

    protected override void OnViewUpdated(DragonEquipment card)
    {
        if (card.ShowsHead && card.DragonPartId != showingGirl)
            ShowGirl(card.DragonPartId);
    }

    private void Pose() => Container.SceneObject.GetInChildren<Animator>()
        ?.PlayOnLayers([BaseAnimation, MouthAnimation, FaceAnimation, ChestAnimation]);
}
