/*
 * Reads three text fields and sends either a login or a registration. RunLoginMethod picks the
 * e-mail or the user name route, and the base class's handlers bring the result back to
 * OnLoginSuccess or OnLoginFail. A failed login can lead on to a registration, which reports
 * through its own handlers. The last address and name used are kept in Settings and put back into
 * the fields on enabling; the password is not.
 */
using System.Net.Mail;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Z3R;

/// <summary>Registers a player, or logs one in with a password: by e-mail address if one is given, else by name.</summary>
public sealed class PFLoginWithEmail : PFLoginBase
{
    public const string UserNameKey = "Z3R_playfab_username";
    public const string EmailKey = "Z3R_playfab_email";

    public TextField? m_UserName;
    public TextField? m_EmailAddress;
    public TextField? m_Password;
    public bool m_AutoRegisterOnFail;

    /// <summary>For the screen. A registration logs nobody in.</summary>
    public readonly Signal Registered = new();

    private string UserName => m_UserName?.Text ?? "";

    public bool TryGetUserEmail(out string email)
    {
        // A missing field or malformed text gives an empty address and false. MailAddress also
        // accepts a display name before the address, and only the address part is passed on.
        email = MailAddress.TryCreate(m_EmailAddress?.Text, out var parsed) ? parsed.Address : "";
        return email != "";
    }

    public override void RunLoginMethod()
    {
        if (m_EmailAddress is null || m_Password is null)
            throw new InvalidOperationException("InputField not exist.");

        if (TryGetUserEmail(out var email))
        {
            Service.LogInWithEmail(BackendServices.TitleId, email, m_Password.Text, LoginHandlers);
            // Stored when the request is sent, whatever its outcome, so a refused login also fills
            // the field next time.
            Settings.SetString(EmailKey, email);
        }
        else
        {
            Service.LogInWithUserName(BackendServices.TitleId, UserName, m_Password.Text, LoginHandlers);
            Settings.SetString(UserNameKey, UserName);
        }
    }

    public void RunRegisterMethod()
    {
        if (!TryGetUserEmail(out var email))
        {
            Log.Error("Input invalid email address.");
            return;
        }

        Service.Register(BackendServices.TitleId, UserName, email, m_Password?.Text ?? "", new(
            player =>
            {
                Log.Info($"Register Success {player.PlayerId} {player.UserName}");
                Registered.Raise();
            },
            error =>
            {
                Log.Info($"Register fail {error}");
                Refused.Raise(error);
            }));
    }

    protected override void OnLoginSuccess(LoginReply reply)
    {
        base.OnLoginSuccess(reply);
        // Set without a condition, so this method replaces a remembered device or provider login.
        PlayFabClientManager.SetLastLoginMethod(ePlayFabLoginMethod.PlayFab);
    }

    protected override void OnLoginFail(string error)
    {
        LogFailure(error);
        // Any refusal leads here, a wrong password included. It cannot loop, because a failed
        // registration does not call OnLoginFail.
        if (m_AutoRegisterOnFail)
            RunRegisterMethod();
    }

    protected override void OnAuthored() => m_Password?.Masked = true;

    protected override void OnEnabled()
    {
        m_UserName?.Text = Settings.GetString(UserNameKey);
        m_EmailAddress?.Text = Settings.GetString(EmailKey);
    }
}
