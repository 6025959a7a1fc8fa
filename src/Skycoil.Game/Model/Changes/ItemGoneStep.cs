/*
 * Judges completion by the player's items alone: once none has this instance id the step is done,
 * and doing it again succeeds without deleting.
 */
namespace Skycoil.Game.Model.Changes;

/// <summary>An item that is consumed or deleted.</summary>
public sealed record ItemGoneStep(string InstanceId) : ChangeStep
{
    public override bool IsWhole => InstanceId is not null;

    public override bool? IsDone(PlayFabManager backend) => !backend.TryGetItem<ItemBase>(InstanceId, out _);

    public override Task<bool> DoAsync(PlayFabManager backend) =>
        backend.TryGetItem<ItemBase>(InstanceId, out var item) ? item.DeleteAsync() : Task.FromResult(true);
}
