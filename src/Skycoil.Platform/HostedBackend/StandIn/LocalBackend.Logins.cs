/*
 * Logs players in and registers new ones. Each login hands LogIn a way to find the account, by
 * link or by name or address with a password, and LogIn sets Login from what it finds.
 * Registration goes straight to Answer instead, so it leaves Login alone. The lookups scan all
 * stored accounts, and they run when the call is carried out, not when it is made.
 */
using System.Runtime.CompilerServices;
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Platform.HostedBackend.StandIn;

public sealed partial class LocalBackend
{
    /// <summary>
    /// Both bounds are inclusive: names of 3 and of 20 characters pass, those of 2 and 21 are
    /// refused.
    /// </summary>
    private const int ShortestName = 3;
    private const int LongestName = 20;
    private const int ShortestPassword = 6;

    public void LogInWithCustomId(string titleId, string customId, bool createAccount, Handlers<LoginReply> answer) =>
        LogIn(titleId, answer, () => Linked("custom", customId, createAccount));

    public void LogInWithDevice(string titleId, DeviceIdentity device, bool createAccount, Handlers<LoginReply> answer) =>
        LogIn(titleId, answer, () => Linked("device", device.Id, createAccount));

    public void LogInWithEmail(string titleId, string email, string password, Handlers<LoginReply> answer) =>
        LogIn(titleId, answer, () => Unlocked(WithEmail(email), password));

    public void LogInWithUserName(string titleId, string userName, string password, Handlers<LoginReply> answer) =>
        LogIn(titleId, answer, () => Unlocked(WithName(userName), password));

    /// <summary>
    /// A null from Redeem doesn't match the pattern and ends in the refusal. The provider's name
    /// serves as the kind of link, as in "Platform:" and the id.
    /// </summary>
    public void LogInWithToken(
        string titleId, AccountProvider provider, string? token, bool createAccount, Handlers<LoginReply> answer) =>
        LogIn(titleId, answer, () => signIn.Redeem(provider, token) is var (id, name)
            ? Linked($"{provider}", id, createAccount, name)
            : throw new Refusal("The sign-in is not valid."));

    public void Register(string titleId, string userName, string email, string password, Handlers<LoginReply> answer) =>
        Answer(answer, () =>
        {
            CheckTitle(titleId);
            if (userName.Length is < ShortestName or > LongestName || !userName.All(char.IsAsciiLetterOrDigit))
                throw new Refusal($"A user name has {ShortestName} to {LongestName} letters or digits.");
            if (password.Length < ShortestPassword)
                throw new Refusal($"A password has at least {ShortestPassword} characters.");
            // Both lookups ignore case, so "Ann1" is taken once "ann1" exists.
            if (WithName(userName) is not null || WithEmail(email) is not null)
                throw new Refusal("That user name or e-mail address is taken.");

            // Reached only after every check has passed, so a refused registration uses up no id.
            var hash = PasswordHash.Of(password);
            return Saved(new() { Id = _store.NewId(), UserName = userName, Email = email, Password = hash }).ToReply();
        }, nameof(Register));

    private static void CheckTitle(string titleId)
    {
        if (string.IsNullOrEmpty(titleId))
            throw new Refusal("The title id is missing.");
    }

    /// <summary>The same words for an unknown player and a wrong password, so that neither gives the other away.</summary>
    private static Account Unlocked(Account? account, string password) => account?.Password?.Matches(password) == true
        ? account
        : throw new Refusal("The name, address or password is wrong.");

    /// <summary>
    /// The call's name comes from the public method, for Answer to look up delays and failures by.
    /// </summary>
    private void LogIn(
        string titleId, Handlers<LoginReply> answer, Func<Account> find, [CallerMemberName] string call = "") =>
        Answer(answer, () =>
        {
            CheckTitle(titleId);
            // A refusal from the search skips the assignment, so the earlier login stays. Login is
            // set before the reply goes out, so its handler can make further calls at once.
            return Login = find().ToReply();
        }, call);

    /// <summary>
    /// Finds the account with this link, or makes one if allowed. A known account is returned as
    /// stored: createAccount and name then have no effect.
    /// </summary>
    private Account Linked(string kind, string id, bool createAccount, string? name = null)
    {
        if (string.IsNullOrWhiteSpace(id))
            throw new Refusal("The account's id is missing.");

        // The kind keeps equal ids apart: "custom:7" and "device:7" are two players.
        var link = $"{kind}:{id}";
        if (_store.All.FirstOrDefault(account => account.Link == link) is { } known)
            return known;

        return createAccount
            ? Saved(new() { Id = _store.NewId(), Link = link, ProviderName = name })
            : throw new Refusal("No such player.");
    }

    /// <summary>
    /// Accounts made through a link have no user name, and the null never matches.
    /// </summary>
    private Account? WithName(string userName) =>
        _store.All.FirstOrDefault(account => userName.Equals(account.UserName, StringComparison.OrdinalIgnoreCase));

    private Account? WithEmail(string email) =>
        _store.All.FirstOrDefault(account => email.Equals(account.Email, StringComparison.OrdinalIgnoreCase));

    private Account Saved(Account account)
    {
        _store.Save(account);
        return account;
    }
}
