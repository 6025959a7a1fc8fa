namespace Skycoil.Game.Model.Changes;

/// <summary>A user-data key that goes from one JSON text to another.</summary>
/// <param name="Absent">What a key that is not stored stands for.</param>
public sealed record UserDataStep(string Key, string? Before, string? After, string? Absent = null) : ChangeStep
{
    public override bool IsWhole => Key is not null;

    public override bool? IsDone(PlayFabManager backend) => Stored(backend) switch
    {
        var now when now == After => true,
        var now when now == Before => false,
        _ => null,
    };

    public override Task<bool> DoAsync(PlayFabManager backend) => Store(backend, After);

    public override Task<bool> UndoAsync(PlayFabManager backend) => Store(backend, Before);

    private Task<bool> Store(PlayFabManager backend, string? value)
    {
        backend.SetUserData(Key, value);
        return backend.UpdateUserDataAsync();
    }

    private string? Stored(PlayFabManager backend) =>
        (backend.TryGetUserData(Key, out string? value) ? value : null) ?? Absent;
}
