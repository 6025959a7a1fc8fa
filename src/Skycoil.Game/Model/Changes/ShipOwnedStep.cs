namespace Skycoil.Game.Model.Changes;

/// <summary>A ship that the player comes to own.</summary>
public sealed record ShipOwnedStep(int ShipId) : ChangeStep
{
    public override bool? IsDone(PlayFabManager backend) => Owned(backend) is not null;

    public override Task<bool> DoAsync(PlayFabManager backend) =>
        Owned(backend) is null ? ShipData.Create(ShipId).CreateAsync() : Task.FromResult(true);

    public override Task<bool> UndoAsync(PlayFabManager backend) =>
        Owned(backend)?.DeleteAsync() ?? Task.FromResult(true);

    private ShipData? Owned(PlayFabManager backend) =>
        backend.GetCharacters<ShipData>().Find(ship => ship.GetShipId() == ShipId);
}
