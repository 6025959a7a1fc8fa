namespace Skycoil.Game.Model.Changes;

/// <summary>A ship that the player comes to own.</summary>
public sealed record ShipOwnedStep(int ShipId) : ChangeStep
{
    public override bool? IsDone(PlayFabManager backend) => Owned(backend) is not null;

    public override Task<bool> DoAsync(PlayFabManager backend) =>
        Owned(backend) is null ? ShipData.Create(ShipId).CreateAsync() : Task.FromResult(true);

    /// <summary>Takes back every copy, since a grant that could be neither written nor deleted may have left more than one.</summary>
    public override async Task<bool> UndoAsync(PlayFabManager backend)
    {
        var undone = true;
        foreach (var ship in backend.GetCharacters<ShipData>().Where(ship => ship.GetShipId() == ShipId))
            undone &= await ship.DeleteAsync();
        return undone;
    }

    private ShipData? Owned(PlayFabManager backend) =>
        backend.GetCharacters<ShipData>().Find(ship => ship.GetShipId() == ShipId);
}
