using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Services.Backend;

// Changes of what the player owns run one after another: each one's record then tells what its own calls did.
public partial class PlayFabManager
{
    /// <summary>
    /// Raised when a change did not go through as asked, so that the player hears of it; with true for a gift, which
    /// the player never asked for and pays nothing for.
    /// </summary>
    public readonly Signal<ChangeHitch, bool> EVENT_ChangeHitch = new();

    private Task _lastChange = Task.CompletedTask;

    /// <summary>Whether the record that is stored now was left by a change of this process, not by a session before.</summary>
    private bool _leftHere;

    /// <summary>Whether a change's calls are under way, so that its record tells of steps still to come.</summary>
    private bool _changing;

    /// <summary>
    /// Waits for the change before it, settles a change that is still left half done, stores the record that
    /// <paramref name="describe"/> makes, then runs <paramref name="change"/>. The record goes once the change stands
    /// whole or not at all; otherwise the next change or the next login settles it.
    /// </summary>
    /// <param name="gift">Whether the change gives something that the player never asked for.</param>
    /// <returns>
    /// The change's own result; false, with nothing done, if the change left before could not be settled or the record
    /// could not be stored.
    /// </returns>
    public async Task<bool> ChangeAsync(Func<OwnedChange> describe, Func<Task<bool>> change, bool gift = false)
    {
        using var turn = await TakeTurnAsync();

        // There is one record: storing a new one over a change that isn't settled would lose what that change owes.
        if (!await SettleLeftAsync())
        {
            Log.Warning("Refused a change: the one before it is still half done.");
            RaiseHitch(ChangeHitch.Waiting, gift);
            return false;
        }

        // Described only now, since the record holds the balances as they stand once the changes before it are done.
        var record = describe();

        // Refused before any payment: once paid for, a payout that a full balance can't take would never land.
        if (record.Steps.Find(step => !step.CanEverBeDone()) is { } never)
        {
            Log.Info($"Refused {record.Name}: the account can't take {never}.");
            EVENT_ChangeHitch.Raise(ChangeHitch.Full, gift);
            return false;
        }

        if (!await StoreChangeAsync(record))
        {
            SetUserData(OwnedChange.UserDataKey, null);
            Log.Warning($"Refused {record.Name}: its record could not be stored, so none of it was begun.");
            RaiseHitch(ChangeHitch.NotDone, gift);
            return false;
        }

        bool result;
        try
        {
            _changing = true;
            result = await change();
        }
        catch (Exception exception)
        {
            // Settled below like any change that a refused call cut off, so that the player hears of it.
            Log.Error($"{record.Name} failed: {exception}");
            result = false;
        }
        finally
        {
            _changing = false;
        }
        if (!record.IsSettled(this))
        {
            _leftHere = true;
            Log.Warning($"Left {record.Name} half done, to be finished or undone before the next change or at the next login.");
            EVENT_ChangeHitch.Raise(ChangeHitch.Unfinished, gift);
            return result;
        }

        // A record left over a settled change does no harm: the next settling finds nothing to do, and lets it go.
        _leftHere = !await StoreChangeAsync(null);
        if (!result)
        {
            Log.Warning($"Refused {record.Name}: the backend refused a call, and nothing of it stands.");
            RaiseHitch(ChangeHitch.NotDone, gift);
        }
        else
        {
            EVENT_ChangeDone.Raise();
        }

        return result;
    }

    /// <summary>A change that is nothing but its steps, carried out in their order.</summary>
    public Task<bool> ChangeAsync(Func<OwnedChange> describe, bool gift = false)
    {
        OwnedChange? described = null;
        return ChangeAsync(() => described = describe(), () => described!.CarryOutAsync(this), gift);
    }

    /// <summary>
    /// Raised when the backend refused a write made outside any change, as a chest's unlock: the game shows what was
    /// asked, but the account does not keep it. With true where the account can't be written where it is kept.
    /// </summary>
    public readonly Signal<bool> EVENT_NotKept = new();

    /// <summary>Tells the player that what they just did, outside any change, was refused, and why.</summary>
    public void TellNotKept() => EVENT_NotKept.Raise(CannotStore);

    /// <summary>Tells the player that a step of theirs outside any change was refused, and taken back on screen too.</summary>
    public void TellRefused() => RaiseHitch(ChangeHitch.NotDone, gift: false);

    /// <summary>Whether the last call failed because the account can't be written where it is kept.</summary>
    public virtual bool CannotStore => false;

    /// <summary>Raised when a change went through whole, so that a word about an earlier one can give way.</summary>
    public readonly Signal EVENT_ChangeDone = new();

    /// <summary>
    /// Whether a change left half done is to take back what <paramref name="step"/> brought, so that it is not the
    /// player's to use.
    /// </summary>
    public bool IsToBeUndone(ChangeStep step) =>
        !_changing && TryGetLeft(out var left) && left.Undoes(step, this);

    /// <summary>Finishes or undoes the change that a session left half done, if one did.</summary>
    /// <returns>Whether no change is left half done now.</returns>
    protected async Task<bool> SettleLeftChangeAsync()
    {
        using var turn = await TakeTurnAsync();

        // A record that stands settled but could not be let go is settled again, trivially, at the next login.
        if (await SettleLeftAsync() || !TryGetLeft(out _))
            return true;

        EVENT_ChangeHitch.Raise(ChangeHitch.Unfinished, false);
        return false;
    }

    /// <returns>Whether no change is left half done now.</returns>
    private async Task<bool> SettleLeftAsync()
    {
        if (!TryGetLeft(out var left))
        {
            KeepAside("can't be read");
            return true;
        }

        bool settled;
        try
        {
            settled = await left.SettleAsync(this, _leftHere ? "was left half done earlier in this session" : "the last session left half done")
                && await StoreChangeAsync(null);
        }
        catch (Exception exception)
        {
            // A step that no play writes, or a fault of ours: it would throw again at every settling, and so stop every
            // change after it for good.
            Log.Error($"Settling {left.Name} failed: {exception}");
            KeepAside("could not be settled");
            settled = true;
        }

        _leftHere &= !settled;
        return settled;
    }

    /// <summary>The record of a change left half done, if one is stored and can be read whole.</summary>
    private bool TryGetLeft([NotNullWhen(true)] out OwnedChange? left) =>
        TryGetUserData(OwnedChange.UserDataKey, out left) && left.IsWhole;

    /// <summary>
    /// Moves a record that can't be read, as one of a later version of the game, or settled, out of the way of the next
    /// change, to a key of its own where nothing overwrites it: what it owes the player can still be made good by hand.
    /// It goes to the backend with the next change's record, in one write.
    /// </summary>
    /// <param name="why">For the log: what became of the record.</param>
    private void KeepAside(string why)
    {
        if (!TryGetUserData(OwnedChange.UserDataKey, out string? text) || text is null)
            return;

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{OwnedChange.UserDataKey}.unreadable-{number}")
            .First(key => !TryGetUserData(key, out string? held) || held is null);
        SetUserData(aside, SavedJson.Write(text));
        SetUserData(OwnedChange.UserDataKey, null);
        Log.Warning($"The record of a change {why}, so it is kept aside as \"{aside}\", unsettled: {text}");
    }

    /// <summary>Says that trying again won't help where the account can't be written, rather than to try again.</summary>
    private void RaiseHitch(ChangeHitch hitch, bool gift) =>
        EVENT_ChangeHitch.Raise(CannotStore ? ChangeHitch.Unwritable : hitch, gift);

    private Task<bool> StoreChangeAsync(OwnedChange? record)
    {
        SetUserData(OwnedChange.UserDataKey, record is null ? null : SavedJson.Write(record));
        return UpdateUserDataAsync();
    }

    /// <summary>Comes once every change that began before has ended; disposing of it lets the next one begin.</summary>
    private async Task<IDisposable> TakeTurnAsync()
    {
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var before = _lastChange;
        _lastChange = ended.Task;
        await before;
        return new Turn(ended);
    }

    private sealed class Turn(TaskCompletionSource ended) : IDisposable
    {
        public void Dispose() => ended.TrySetResult();
    }
}
