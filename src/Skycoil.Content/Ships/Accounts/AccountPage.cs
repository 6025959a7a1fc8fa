/*
 * Builds the account page, with a form for name, email and password and a grid of other ways to
 * log in. Each way pairs a login component with the button that starts it, and Reporting makes
 * that pair and shows refusals in the shared popup. The page reads the player's name anew each
 * time it appears.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Platform.HostedBackend;
using Z3R;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Accounts;

/// <summary>Who is playing, and every way to become somebody else.</summary>
internal static class AccountPage
{
    private const int LongestEntry = 100;

    public static ViewObject Build(ShellSlot slot, ViewObject parent)
    {
        var page = slot.SubPage(parent, Term("Account/Title"),
            Well(Row(Icon("account", 88f), Heading("").Named("Player").As(out var player))),
            PasswordForm(out var password),
            Panel(Heading(Term("Account/OtherWays")), OtherWays()),
            Note(Term("Account/StandInNote")).Outlined());

        // A name given to a provider can hold anything, markup too.
        player.Rich = false;
        // Read on every appearance and not once at building, since the player may have changed in
        // between.
        page.OnStartAppear.Wire(() => player.Text = PilotName());
        // Keeps a typed password from still being there when the page is next opened. The name and
        // email stay.
        page.OnDisappeared.Wire(() => password.Text = "");
        return page;
    }

    /// <summary>The name of the player who is logged in, or their number if they have none.</summary>
    public static string PilotName()
    {
        var login = BackendServices.Client.Login;
        // A login without a display name shows its number without leading zeros, so "00120"
        // becomes "120". With no login at all, both values are null and the guest term is used.
        return (login?.DisplayName is null ? "Account/Guest" : "Account/Named")
            .Localize(("name", login?.DisplayName), ("id", login?.PlayerId.TrimStart('0')));
    }

    private static Box PasswordForm(out TextField password)
    {
        var form = Panel(
            Heading(Term("Account/WithPassword")),
            TextField(Term("Account/UserName")).As(out var name),
            TextField(Term("Account/Email")).As(out var email),
            TextField(Term("Account/Password"), masked: true).As(out password),
            Note(Term("Account/FormHint")),
            Row(
                Button(Term("Account/Register"), Tone.Quiet).Grow().As(out var register),
                Button(Term("Account/LogIn")).Grow().As(out var logIn)));

        name.MaxLength = email.MaxLength = password.MaxLength = LongestEntry;
        var login = Reporting(
            new PFLoginWithEmail { m_UserName = name, m_EmailAddress = email, m_Password = password }, logIn);
        login.Registered.Wire(() => Notify("Account/Registered", "Account/RegisteredMessage".Localize()));
        register.Clicked.Wire(() => Register(login));
        // Enter in the password field goes through the button, so that it takes the same path as a
        // click.
        password.Submitted.Wire(_ => logIn.Submit());
        return form.With(login);
    }

    private static void Register(PFLoginWithEmail login)
    {
        // Registering needs an email, while the form as a whole doesn't insist on one. Without it
        // nothing is sent and the player is told why.
        if (login.TryGetUserEmail(out _))
            login.RunRegisterMethod();
        else
            Notify("Account/Refused", "Account/NeedsEmail".Localize());
    }

    private static Box OtherWays()
    {
        // Automatic login is off for the device, so building this page doesn't itself log anybody
        // in.
        var ways = Grid(2,
            Way("Account/SocialNetwork", new PFLoginWithFacebook()),
            Way("Account/Platform", new PFLoginWithGoogle()),
            Way("Account/Device", new PFLoginWithDevice { m_AutoLoginOnStart = false }));
        return App.IsDevelopmentBuild
            ? ways.Holding(Way("Account/Tester", new PFLoginTest { CustomId = BackendSetUp.Loaded.TestAccountId }))
            : ways;
    }

    private static Button Way(string term, PFLoginBase login) =>
        Button(Term(term), Tone.Quiet).As(out var button).With(Reporting(login, button));

    /// <summary>
    /// Returns the login under its own type, so that PasswordForm can still reach Registered, which
    /// it wires on the result.
    /// </summary>
    private static T Reporting<T>(T login, Button button) where T : PFLoginBase
    {
        login.m_Login = button;
        login.Refused.Wire(reason => Notify("Account/Refused", reason));
        return login;
    }

    /// <summary>
    /// The title is a term and is translated here, but the message must come ready to show, because
    /// a refusal's reason is passed on as it is.
    /// </summary>
    private static void Notify(string titleTerm, string message) =>
        SimplePopup.Instance?.Notify(titleTerm.Localize(), message);
}
