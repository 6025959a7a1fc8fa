/*
 * Draws a slot's mod type and hands clicks on it to the owner. ReInit stores the slot's record and
 * the callback, and the button passes the one to the other.
 */
using Skycoil.Game.ShipViews.Balances;
using VUJ;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>One of a ship's mod slots. It shows its type, and takes the click while no card covers it.</summary>
public sealed class ShipModSlot : Component
{
    public UITextComponent? TypeText;
    public Image? m_ModTypeImage;
    public Button? m_CommonButton;

    private ShipModSlotData? m_CacheShipModSlotData;
    private Action<ShipModSlotData>? m_ClickCallback;

    public void ReInit(ShipModSlotData? slot, Action<ShipModSlotData>? onClick)
    {
        m_CacheShipModSlotData = slot ?? throw new ArgumentException("ShipModSlotData are required.");
        m_ClickCallback = onClick;
        // A type without a mapping leaves the image as it was.
        if (CommonVisualElements.Instance.modTypeMapping.TryGetValue(slot.ModType, out var look))
            m_ModTypeImage?.OverrideSprite = look.sprite;
        TypeText?.text = $"{slot.ModType}";
    }

    /// <summary>
    /// Needs an earlier ReInit, as there is no record before it.
    /// </summary>
    public ModType GetModType() => m_CacheShipModSlotData!.ModType;

    public void OnClicked() => m_ClickCallback?.Invoke(m_CacheShipModSlotData!);

    protected override void OnCreated() => m_CommonButton?.Clicked.Add(OnClicked);

    protected override void OnDestroyed() => m_CommonButton?.Clicked.Remove(OnClicked);
}
