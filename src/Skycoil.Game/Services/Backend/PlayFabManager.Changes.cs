using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Services.Backend;

// Changes of what the player owns run one after another: each one's record then tells what its own calls did.
public partial class PlayFabManager
{
    private Task _lastChange = Task.CompletedTask;

    /// <summary>
    /// Waits for the change before it, stores the record that <paramref name="describe"/> makes, then runs
    /// <paramref name="change"/>. The record goes once the change stands whole or not at all; otherwise the next login
    /// settles it.
    /// </summary>
    /// <returns>The change's own result; false, with nothing done, if the record could not be stored.</returns>
    public async Task<bool> ChangeAsync(Func<OwnedChange> describe, Func<Task<bool>> change)
    {
        using var turn = await TakeTurnAsync();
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
        if (!TryGetUserData(OwnedChange.UserDataKey, out OwnedChange? left))
            return;

        using var turn = await TakeTurnAsync();
        if (await left.SettleAsync(this))
            await StoreChangeAsync(null);
    }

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
