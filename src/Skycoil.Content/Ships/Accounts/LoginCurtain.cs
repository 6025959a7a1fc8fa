/*
 * Hides the game behind a full page until a player is loaded. The backend's events drive it: a
 * login shows the waiting text, and the ready event either lifts the curtain or turns it into a
 * failure with a retry button. A refused first login also leads to the failure. TryAgain returns
 * to waiting and repeats only the step that failed.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Online;
using VUJ;
using Z3R;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Accounts;

/// <summary>
/// Covers the game while a player is being loaded. After a failure it stays and offers another try, since a player who
/// is only half loaded could spend what they can't see.
/// </summary>
internal sealed class LoginCurtain : Component
{
    private const float ShipSize = 480f;
    /// <summary>
    /// Fixed, so that the page above keeps its place when the retry button appears under the text.
    /// </summary>
    private const float StatusHeight = 380f;

    public required ViewObject View;
    public required Label Status;
    public required Button Retry;
    public required VUJPlayFabManager Backend;
    public required PFLoginBase FirstLogin;

    public static SceneObject Build(VUJPlayFabManager backend, PFLoginBase firstLogin)
    {
        var view = FullPage("Logging in",
            Backdrop("title/sky"),
            Blank(Gap.Huge),
            Picture("title/logo"),
            Spacer(),
            Picture(null, ShipSize).As(out var ship).With(new SplashScreen { ShipImage = ship }),
            Spacer(),
            Column(
                Body(Term("Account/LoggingIn")).Bold().Outlined().As(out var status),
                Button(Term("Account/TryAgain"), icon: "refresh").Hug().Hidden().As(out var retry)).Tall(StatusHeight))
            .Fading();

        return Layer("Login curtain", CanvasLayer.Curtain, view).With(
            new LoginCurtain { View = view, Status = status, Retry = retry, Backend = backend, FirstLogin = firstLogin });
    }

    protected override void OnCreated()
    {
        Backend.EVENT_PlayFabLoginSuccess.Add(ShowWaiting);
        Backend.EVENT_GameReady.Add(LiftIfLoaded);
        // The reason given with the refusal is ignored. What counts is whether the backend can
        // store anything, since that calls for a different message.
        FirstLogin.Refused.Add(_ => ShowFailure(Backend.CannotStore ? "Account/LoginUnwritable" : "Account/LoginFailed"));
        Retry.Clicked.Add(TryAgain);
    }

    /// <summary>
    /// Appears at once and not with the view's fade, so the game isn't seen through it while the
    /// player loads.
    /// </summary>
    private void ShowWaiting()
    {
        Status.Localize("Account/LoggingIn");
        Retry.SceneObject.Active = false;
        View.Appear(immediately: true);
    }

    /// <summary>
    /// Changes only the text and the button, and leaves the view's visibility as it is.
    /// </summary>
    private void ShowFailure(string term)
    {
        Status.Localize(term);
        Retry.SceneObject.Active = true;
    }

    /// <summary>
    /// The ready event alone isn't enough: a player without a single character counts as a failed
    /// load too.
    /// </summary>
    private void LiftIfLoaded()
    {
        if (Backend.IsPlayerLoaded && Backend.GetUserCharacterCount() > 0)
            View.Disappear();
        else
            ShowFailure("Account/LoadFailed");
    }

    private void TryAgain()
    {
        ShowWaiting();
        // If the login itself worked, only what follows it is run again. Otherwise the first login
        // starts over.
        if (Backend.IsLoginSuccess)
            Backend.LoginSuccess();
        else
            FirstLogin.RunLoginMethod();
    }
}
