using VUJ;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>Switches a card between its locked and its unlocked look, and offers the ship for gems.</summary>
public sealed class ShipSubViewUnlock : ShipSubView
{
    public Transform? m_LockedLayer;
    public Transform? m_UnLockedLayer;
    public Button? m_UnLockBtn;
    public UITextComponent? m_UnlockGems;

    public void ClickedUnlockButton() => ShipUnlockPopup.Instance?.Popup(data);

    protected override void InternalUpdateView()
    {
        m_LockedLayer?.SceneObject.Active = !data.IsUnlocked;
        m_UnLockedLayer?.SceneObject.Active = data.IsUnlocked;
        m_UnlockGems?.text = $"{data.UnlockGems}";
    }

    protected override void OnCreated() => m_UnLockBtn?.Clicked.Add(ClickedUnlockButton);

    protected override void OnDestroyed() => m_UnLockBtn?.Clicked.Remove(ClickedUnlockButton);
}
