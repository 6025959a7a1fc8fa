/*
 * Carries out backend calls on this machine, one player's account at a time. Each public call
 * passes through Answer, which waits, runs the work and hands over either a reply or an error
 * text. Calls for a logged-in player reach it through Read, which checks the caller and loads the
 * account, and those that alter the account through Change, which also saves it. Login and the
 * store are shared by all calls.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>Stands in for a hosted backend: the accounts lie in a file on this machine.</summary>
public sealed partial class LocalBackend(LocalSignIn signIn) : IHostedBackend
{
    /// <summary>
    /// Accounts live in memory until KeepAccountsIn puts a store with a file in its place.
    /// </summary>
    private AccountStore _store = new(file: null);

    public LoginReply? Login { get; private set; }

    public IReadOnlyList<CatalogEntry> Catalog { get; set; } = [];

    /// <summary>
    /// A code may be listed only once, because GetInventory builds a dictionary keyed by it.
    /// </summary>
    public IReadOnlyList<string> CurrencyCodes { get; set; } = [];

    /// <summary>Error texts by the name of a call, which fails for as long as it is listed.</summary>
    public Dictionary<string, string> Failures { get; } = [];

    /// <summary>Real seconds by the name of a call, until it is carried out and answered. Others take one frame.</summary>
    public Dictionary<string, float> Delays { get; } = [];

    /// <summary>
    /// Accounts in the former store are not carried over, so this belongs before the first login.
    /// Calls still waiting use the new store, as they read the field when they run.
    /// </summary>
    public void KeepAccountsIn(ISaveFile file) => _store = new(file);

    public bool CannotStore => _store.CannotBeWritten;

    public void GetTime(Handlers<DateTime> answer) => Read(playerId: null, answer, _ => Now);

    public void GetUserData(string playerId, Handlers<IReadOnlyDictionary<string, string>> answer) =>
        Read(playerId, answer, account => account.UserData);

    public void UpdateUserData(IReadOnlyDictionary<string, string?> changes, Handlers<Done> answer)
    {
        // The work runs on a later frame, so the changes are copied now; what the caller does to
        // the dictionary afterwards has no effect.
        var sent = changes.ToArray();
        Change(playerId: null, answer, account =>
        {
            foreach (var (key, value) in sent)
            {
                if (value is null)
                    account.UserData.Remove(key);
                else
                    account.UserData[key] = value;
            }
        });
    }

    /// <summary>
    /// Uses Read, not Change, because Change would save the account again after its deletion. Login
    /// stays set, and later calls are refused as the player no longer exists.
    /// </summary>
    public void DeletePlayer(string playerId, Handlers<Done> answer) => Read(playerId, answer, account =>
    {
        _store.Delete(account.Id);
        return default;
    });

    private static DateTime Now => Time.WallClock.GetUtcNow().UtcDateTime;

    private static void Edit(
        Dictionary<string, string> data, IReadOnlyDictionary<string, string>? written, IReadOnlyList<string>? removed)
    {
        foreach (var (key, value) in written ?? Enumerable.Empty<KeyValuePair<string, string>>())
            data[key] = value;
        // Removal comes last, so a key that is both written and removed ends up gone.
        foreach (var key in removed ?? [])
            data.Remove(key);
    }

    private void Change(
        string? playerId, Handlers<Done> answer, Action<Account> change, [CallerMemberName] string call = "") =>
        Change(playerId, answer, account =>
        {
            change(account);
            return default(Done);
        }, call);

    /// <summary>
    /// The save follows the work and precedes the reply: a refusal in the work skips it, and a
    /// failed save becomes an error, so a reply means that the change was stored.
    /// </summary>
    private void Change<T>(
        string? playerId, Handlers<T> answer, Func<Account, T> change, [CallerMemberName] string call = "") =>
        Read(playerId, answer, account =>
        {
            var reply = change(account);
            _store.Save(account);
            return reply;
        }, call);

    /// <summary>Acts for whoever is logged in now, even if somebody else is by the time of the answer.</summary>
    private void Read<T>(string? playerId, Handlers<T> answer, Func<Account, T> read, [CallerMemberName] string call = "")
    {
        // A null playerId stands for the caller; any other id must equal the caller's, or the call
        // is refused.
        var caller = Login?.PlayerId;
        Answer(answer, () =>
        {
            if (caller is null)
                throw new Refusal("Nobody is logged in.");
            if (playerId is not null && playerId != caller)
                throw new Refusal("That belongs to another player.");
            return read(_store.Find(caller) ?? throw new Refusal("The player no longer exists."));
        }, call);
    }

    /// <summary>
    /// The delay is looked up when the call is made, but the failure only when it is carried out,
    /// so a listed failure also hits calls already waiting.
    /// </summary>
    private void Answer<T>(Handlers<T> answer, Func<T> work, string call) =>
        Later.Call(Delays.GetValueOrDefault(call), () =>
        {
            T reply;
            try
            {
                // A listed failure is thrown in place of the work, so nothing is changed.
                reply = Failures.TryGetValue(call, out var failure) ? throw new Refusal(failure) : work();
            }
            catch (Exception exception) when (exception is Refusal or JsonException)
            {
                answer.OnError(exception.Message);
                return;
            }

            // Outside the try, so that an exception from the reply's handler can't lead to OnError
            // as well.
            answer.OnReply(reply);
        });
}
