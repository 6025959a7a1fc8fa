namespace Skycoil.Game.Model.Changes;

/// <summary>A mod that a change grants, in its stored form.</summary>
/// <param name="OwnedBefore">Copies of the same mod that the player had already, as a doubled reward gives.</param>
public sealed record GrantedMod(string ItemId, Dictionary<string, string> Data, int OwnedBefore)
{
    public ModData ToMod()
    {
        var mod = new ModData();
        mod.UpdateFromDataSource(new("", ModData.ClassName, ItemId), Data);
        return mod;
    }
}
