using System.Text.Json.Serialization;

namespace Skycoil.Game.Model.Changes;

/// <summary>New items, each told apart from those the player had by its stored form, which its seed makes its own.</summary>
/// <param name="Items">Stored as "Mods", the name that records of granted mods have always had.</param>
public sealed record ItemsGrantedStep([property: JsonPropertyName("Mods")] List<GrantedItem> Items) : ChangeStep
{
    public static ItemsGrantedStep Of(IEnumerable<ItemBase> items)
    {
        var owned = PlayFabManager.Required.GetItems<ItemBase>();
        return new([.. items.Select(item =>
        {
            var data = item.GetCustomData() ?? [];
            return new GrantedItem(item.ItemId, data, owned.Count(Same(item.ItemId, data)), GrantedItem.ClassOf(item));
        })]);
    }

    public override bool IsWhole =>
        Items is not null && Items.TrueForAll(item => item is { ItemId: not null, Data: not null, ItemClass: not null });

    public override bool? IsDone(PlayFabManager backend) => Missing(backend).Count == 0;

    /// <summary>Grants only those that haven't arrived, so that a second try gives nothing twice.</summary>
    public override async Task<bool> DoAsync(PlayFabManager backend)
    {
        var granted = true;
        foreach (var item in Missing(backend))
            granted &= await item.ToItem().CreateAsync();
        return granted;
    }

    private List<GrantedItem> Missing(PlayFabManager backend)
    {
        var owned = backend.GetItems<ItemBase>();
        return [.. Items.Where(item => owned.Count(Same(item.ItemId, item.Data)) <= item.OwnedBefore)];
    }

    private static Func<ItemBase, bool> Same(string itemId, Dictionary<string, string> data) =>
        other => other.ItemId == itemId && other.GetCustomData() is { } stored && SameData(stored, data);
}
