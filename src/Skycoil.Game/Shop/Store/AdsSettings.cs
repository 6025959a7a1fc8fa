/*
 * Lets the player reopen the consent form or set the do-not-sell flag. Both buttons stay hidden
 * until the store has started, because its currency code decides whether the do-not-sell choice is
 * offered. Either path, once it succeeds, closes its popup and ends in PromptToQuit. The flag is
 * written to the settings here, while the consent answer is left to the consent service.
 */
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Ads;
using Skycoil.Platform.Ads;

namespace Skycoil.Game.Shop.Store;

/// <summary>
/// The ad privacy choices of the settings. The ad services read them only when they start, so a change ends in a
/// restart. This belongs on an object that is always active.
/// </summary>
public sealed class AdsSettings : Component
{
    public required ViewObject SettingsPopup;
    public UIButtonText? RevokeConsentButton;

    /// <summary>Its caption is the state of the choice.</summary>
    public UIButtonText? DoNotSellButton;

    public required ViewObject DoNotSellPopup;
    public UIButtonText? OptOutButton;
    public UIButtonText? OptInButton;

    /// <summary>
    /// The form arrives later through the callback. An error is logged and ends the attempt,
    /// leaving the settings popup open.
    /// </summary>
    public void RevokeConsent() => AdServices.Consent.LoadForm((form, error) =>
    {
        if (Succeeded(error))
            form?.Show(OnFormDismissed);
    });

    public void ShowDoNotSellPopup()
    {
        SettingsPopup.Disappear();
        DoNotSellPopup.Appear();
    }

    public void OptOut() => StoreDoNotSell(1);

    public void OptIn() => StoreDoNotSell(0);

    public void PromptToQuit() => SimplePopup.Instance?
        .SetInfo("Settings Changed", "In order for the change to take effect, please restart the game.")
        .KeepUntilAnswered()
        .AddButton(SimplePopupButtonType.OK, "Quit", App.Quit)
        .Show();

    protected override void OnCreated()
    {
        RevokeConsentButton?.button.Clicked.Add(RevokeConsent);
        DoNotSellButton?.button.Clicked.Add(ShowDoNotSellPopup);
        OptOutButton?.button.Clicked.Add(OptOut);
        OptInButton?.button.Clicked.Add(OptIn);
        // Hidden here, before the first frame, since ShowButtons may run much later, or not at all
        // if the store doesn't start.
        RevokeConsentButton?.SceneObject.Active = false;
        DoNotSellButton?.SceneObject.Active = false;
    }

    protected override void OnFirstFrame() => QOZIapController.WhenInitialized(this, ShowButtons);

    private static bool Succeeded(AdError? error)
    {
        if (error is not null)
            Log.Error($"{error.Code} {error.Message}");
        return error is null;
    }

    private void ShowButtons()
    {
        // CurrencyCode comes from the store's first product, and is null without one, so it can't
        // be tested before the store is ready.
        if (DoNotSellButton is not null && QOZIapController.CurrencyCode == InitMediation.DoNotSellCurrency)
        {
            DoNotSellButton.text = Settings.GetInt(AdsController.DoNotSellKey) != 0 ? "On" : "Off";
            DoNotSellButton.SceneObject.Active = true;
        }

        // Offered whatever the currency is.
        RevokeConsentButton?.SceneObject.Active = true;
    }

    private void OnFormDismissed(AdError? error)
    {
        // After an error there is no change to restart for, so the settings stay open.
        if (!Succeeded(error))
            return;
        SettingsPopup.Disappear();
        PromptToQuit();
    }

    private void StoreDoNotSell(int value)
    {
        // Stored before the prompt, whose button quits the game. SettingsPopup was already closed
        // by ShowDoNotSellPopup.
        Settings.SetInt(AdsController.DoNotSellKey, value);
        DoNotSellPopup.Disappear();
        PromptToQuit();
    }
}
