/*
 * Finds out how far the change got by comparing the mod's current data with both forms, and writes
 * After to do it or Before to undo it.
 */
namespace Skycoil.Game.Model.Changes;

/// <summary>A mod whose stored form goes from <paramref name="Before"/> to <paramref name="After"/>.</summary>
public sealed record ModStateStep(
    string InstanceId, Dictionary<string, string> Before, Dictionary<string, string> After) : ChangeStep
{
    public override bool IsWhole => InstanceId is not null && Before is not null && After is not null;

    /// <summary>
    /// After is tested first, so a step whose two forms are equal counts as done. A missing mod, or
    /// data that fits neither form, gives null.
    /// </summary>
    public override bool? IsDone(PlayFabManager backend) => Stored(backend) switch
    {
        null => null,
        var now when SameData(now, After) => true,
        var now when SameData(now, Before) => false,
        _ => null,
    };

    public override Task<bool> DoAsync(PlayFabManager backend) => Store(backend, After);

    public override Task<bool> UndoAsync(PlayFabManager backend) => Store(backend, Before);

    private Dictionary<string, string>? Stored(PlayFabManager backend) =>
        backend.TryGetItem<ModData>(InstanceId, out var mod) ? mod.GetCustomData() : null;

    private async Task<bool> Store(PlayFabManager backend, Dictionary<string, string> data)
    {
        if (!backend.TryGetItem<ModData>(InstanceId, out var mod))
            return false;

        // The mod's present ids, class, creation time, uses and price are handed back to it, so
        // that only the data differs.
        var retrieved = new RetrievedItemData(
            mod.ItemInstanceId, mod.ItemClass, mod.RetrievedItemId, mod.CreatedDateTime, mod.RemainingUses, mod.Price);
        mod.UpdateFromDataSource(retrieved, data);
        return await mod.UpdateAsync();
    }
}
