namespace Skycoil.Game.Model.Changes;

/// <summary>New mods, each told apart from those the player had by its stored form, which its seed makes its own.</summary>
public sealed record ModsGrantedStep(List<GrantedMod> Mods) : ChangeStep
{
    public static ModsGrantedStep Of(IEnumerable<ModData> mods)
    {
        var owned = PlayFabManager.Required.GetItems<ModData>().Select(mod => mod.GetCustomData()).ToList();
        return new([.. mods.Select(mod =>
        {
            var data = mod.GetCustomData();
            return new GrantedMod(mod.ItemId, data, owned.Count(other => SameData(other, data)));
        })]);
    }

    public override bool? IsDone(PlayFabManager backend) => Missing(backend).Count == 0;

    /// <summary>Grants only those that haven't arrived, so that a second try gives nothing twice.</summary>
    public override async Task<bool> DoAsync(PlayFabManager backend)
    {
        var granted = true;
        foreach (var mod in Missing(backend))
            granted &= await mod.ToMod().CreateAsync();
        return granted;
    }

    private List<GrantedMod> Missing(PlayFabManager backend)
    {
        var owned = backend.GetItems<ModData>().Select(mod => mod.GetCustomData()).ToList();
        return [.. Mods.Where(mod => owned.Count(other => SameData(other, mod.Data)) <= mod.OwnedBefore)];
    }
}
