using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Services.Backend;

// Changes of what the player owns run one after another: each one's record then tells what its own calls did.
public partial class PlayFabManager
{
    private Task _lastChange = Task.CompletedTask;

    /// <summary>
    /// Waits for the change before it, settles a change that is still left half done, stores the record that
    /// <paramref name="describe"/> makes, then runs <paramref name="change"/>. The record goes once the change stands
    /// whole or not at all; otherwise the next change or the next login settles it.
    /// </summary>
    /// <returns>
    /// The change's own result; false, with nothing done, if the change left before could not be settled or the record
    /// could not be stored.
    /// </returns>
    public async Task<bool> ChangeAsync(Func<OwnedChange> describe, Func<Task<bool>> change)
    {
        using var turn = await TakeTurnAsync();

        // There is one record: storing a new one over a change that isn't settled would lose what that change owes.
        if (!await SettleLeftAsync())
        {
            Log.Warning("Refused a change: the one before it is still half done.");
            return false;
        }

        // Described only now, since the record holds the balances as they stand once the changes before it are done.
        var record = describe();
        if (!await StoreChangeAsync(record))
        {
            SetUserData(OwnedChange.UserDataKey, null);
            return false;
        }

        var result = await change();
        if (record.IsSettled(this))
            await StoreChangeAsync(null);
        else
            Log.Warning($"Left {record.Name} for the next login to finish or undo.");
        return result;
    }

    /// <summary>Finishes or undoes the change that a session left half done, if one did.</summary>
    protected async Task SettleLeftChangeAsync()
    {
        using var turn = await TakeTurnAsync();
        await SettleLeftAsync();
    }

    /// <returns>Whether no change is left half done now.</returns>
    private async Task<bool> SettleLeftAsync() =>
        !TryGetUserData(OwnedChange.UserDataKey, out OwnedChange? left)
        || (await left.SettleAsync(this) && await StoreChangeAsync(null));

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
