/*
 * Forwards a click with the card's current ship, first to the single callback, then to the
 * listeners of the signal. The button is hooked up from creation to destruction, so binding
 * another ship needs no new subscription.
 */
namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>Passes a click on a ship's card on to its list, and to the scene.</summary>
public sealed class ShipSubViewButton : ShipSubView
{
    public Button? m_CommonButton;

    public readonly ShipClickEvent EVENT_ShipClick = new();

    private Action<ShipData>? m_callback;

    public void SetClickCallback(Action<ShipData>? callback) => m_callback = callback;

    public void TriggerCallback()
    {
        m_callback?.Invoke(data);
        EVENT_ShipClick.Raise(data);
    }

    protected override void InternalUpdateView() { }

    protected override void OnCreated() => m_CommonButton?.Clicked.Add(TriggerCallback);

    protected override void OnDestroyed() => m_CommonButton?.Clicked.Remove(TriggerCallback);

    public sealed class ShipClickEvent : Signal<ShipData>;
}
