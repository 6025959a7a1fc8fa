/*
 * Sets out the item operations of the backend and answers them for one that holds no items: reads
 * come back empty, and each async operation raises its own error event through Refuse and yields
 * false. QOZPlayFabManager overrides the load, which there raises the inventory event, pays out
 * energy and then raises the wallet event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Services.Backend;

public partial class PlayFabManager
{
    public readonly Signal EVENT_GetUserInventorySuccess = new();
    public readonly ServerError EVENT_GetUserInventoryError = new();
    public readonly InventoryEvent EVENT_CreateItemSuccess = new();
    public readonly ServerError EVENT_CreateItemError = new();
    public readonly InventoryEvent EVENT_UpdateItemSuccess = new();
    public readonly ServerError EVENT_UpdateItemError = new();
    public readonly InventoryEvent EVENT_DeleteItemSuccess = new();
    public readonly ServerError EVENT_DeleteItemError = new();
    public readonly InventoryEvent EVENT_ConsumeItemSuccess = new();
    public readonly ServerError EVENT_ConsumeItemError = new();

    /// <summary>A new list, which the caller may keep or change.</summary>
    public virtual List<T> GetItems<T>() where T : ItemBase => [];

    /// <summary>
    /// False goes with a null item; an override may return true only with an item set, as the
    /// attribute promises callers.
    /// </summary>
    public virtual bool TryGetItem<T>(string instanceId, [NotNullWhen(true)] out T? item) where T : ItemBase
    {
        item = null;
        return false;
    }

    /// <summary>Loads the items and the balances.</summary>
    public virtual Task<bool> GetUserInventoryAsync() => Refuse(EVENT_GetUserInventoryError);

    public virtual Task<bool> CreateItemAsync(ItemBase item) => Refuse(EVENT_CreateItemError);

    public virtual Task<bool> UpdateItemAsync(ItemBase item) => Refuse(EVENT_UpdateItemError);

    public virtual Task<bool> DeleteItemAsync(ItemBase item) => Refuse(EVENT_DeleteItemError);

    public virtual Task<bool> ConsumeItemAsync(ItemBase item, int count) => Refuse(EVENT_ConsumeItemError);

    /// <summary>
    /// Drops the result, so listeners must be attached to the events beforehand to learn the
    /// outcome.
    /// </summary>
    public void RequestUserInventory() => GetUserInventoryAsync().Forget();
}
