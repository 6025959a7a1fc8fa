namespace Skycoil.Game.Model.Changes;

/// <summary>An item that a change grants, in its stored form.</summary>
/// <param name="OwnedBefore">Copies of the same item that the player had already, as a doubled reward gives.</param>
/// <param name="ItemClass">Records that leave it out grant mods, the only items they ever granted.</param>
public sealed record GrantedItem(
    string ItemId, Dictionary<string, string> Data, int OwnedBefore, string ItemClass = ModData.ClassName)
{
    /// <summary>The class of a record that the backend has not given one yet.</summary>
    public static string ClassOf(ItemBase item) => item is ChestData ? ChestData.ClassName : ModData.ClassName;

    public ItemBase ToItem()
    {
        ItemBase item = ItemClass == ChestData.ClassName ? new ChestData() : new ModData();
        item.UpdateFromDataSource(new("", ItemClass, ItemId), Data);
        return item;
    }
}
