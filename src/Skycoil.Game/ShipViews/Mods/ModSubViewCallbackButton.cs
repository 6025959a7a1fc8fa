using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Passes a click on a mod's card on to the screen that holds the card.</summary>
public sealed class ModSubViewCallbackButton : ModSubView
{
    public UIButtonText? m_CallbackButton;

    private Action<ModData>? m_CacheButtonClickCallback;

    public void SetCallback(Action<ModData>? callback) => m_CacheButtonClickCallback = callback;

    public void CallbackButtonClicked() => m_CacheButtonClickCallback?.Invoke(data);

    protected override void InternalUpdateView() { }

    protected override void OnFirstFrame() => m_CallbackButton?.button.Clicked.Add(CallbackButtonClicked);

    protected override void OnDestroyed() => m_CallbackButton?.button.Clicked.Remove(CallbackButtonClicked);
}
