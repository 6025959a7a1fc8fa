using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>A button that counts the player's chest wizards, and offers one more.</summary>
public sealed class ChestWizardDisplay : Component
{
    public UIButtonText? CountButtonText;

    public void UpdateView(int count) =>
        CountButtonText?.GetTextComponent()?.Localize("TID_ChestShop/Wizard_Num", ("CHEST_WIZARD_NUM", count));

    protected override void OnEnabled()
    {
        // Another player may have logged in while the page was hidden.
        if (PlayFabManager.instance.IsAlive)
            UpdateView(ChestData.GetChestWizardCount());
    }

    protected override void OnFirstFrame() => StartRoutine(FollowWizards());

    protected override void OnDestroyed() => ChestData.ChestWizardCountChanged.Remove(UpdateView);

    private IEnumerator<Wait> FollowWizards()
    {
        yield return Wait.Until(() => ChestUIManager.Instance.IsAlive);
        CountButtonText?.button.Clicked.Add(ChestUIManager.Instance!.DisplayBuyWizard);
        ChestData.ChestWizardCountChanged.Add(UpdateView);
        UpdateView(ChestData.GetChestWizardCount());
    }
}
