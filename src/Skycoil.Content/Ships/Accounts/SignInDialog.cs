/*
 * Asks for a name in place of an outside provider's sign-in. Build wires the dialog and gives
 * AskAsync to the local sign-in service, which calls it with the provider. AskAsync opens the view
 * and waits until it has gone, and the flag that Confirm sets decides between the typed name and
 * null.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.StandIn;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Accounts;

/// <summary>What the player sees of the stand-in for a social network's or a platform's sign-in.</summary>
internal sealed class SignInDialog : Component
{
    private const int LongestName = 20;

    public required ViewObject View;
    public required Label Provider;
    public required TextField Name;

    private bool _confirmed;

    public static SceneObject Build()
    {
        var view = Dialog("Sign-in", title: Term("Account/SignInTitle"),
            Heading("").As(out var provider),
            TextField(Term("Account/SignInName")).As(out var name),
            Note(Term("Account/SignInNote")),
            Button(Term("Account/SignIn")).Hug().As(out var confirm)).Closable().AsPopup();

        var dialog = new SignInDialog { View = view, Provider = provider, Name = name };
        (name.MaxLength, confirm.Interactable) = (LongestName, false);
        // The button starts disabled and is enabled only while the name holds more than blanks.
        name.Changed.Wire(text => confirm.Interactable = !string.IsNullOrWhiteSpace(text));
        name.Submitted.Wire(_ => confirm.Submit());
        confirm.Clicked.Wire(dialog.Confirm);
        if (BackendServices.SignIn is LocalSignIn signIn)
            signIn.AskPlayer = dialog.AskAsync;
        return Layer("Sign-in layer", CanvasLayer.Services, view).With(dialog);
    }

    private async Task<string?> AskAsync(AccountProvider provider)
    {
        // Cleared for each request, or an earlier confirmation would make a closed dialog count as
        // a sign-in.
        _confirmed = false;
        Provider.Localize($"Account/{provider}");
        View.Appear();
        Name.Focus();
        // Waits for the end of the closing, whichever way it began. Closing without confirming
        // gives null.
        await Wait.Until(() => View.ViewStatus == eViewStatus.Disappeared);
        return _confirmed ? Name.Text : null;
    }

    private void Confirm()
    {
        // Set before the view closes, so that it is in place when AskAsync wakes.
        _confirmed = true;
        View.Disappear();
    }
}
