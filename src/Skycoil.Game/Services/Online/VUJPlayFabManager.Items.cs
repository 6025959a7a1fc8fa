/*
 * Mirrors the player's inventory in memory and sends each change of it to the backend. The calls
 * go through ReplyWait, and m_ItemDict follows only once an answer has come: Adopt enters a loaded
 * or newly granted item, and Drop takes out a deleted or used up one. The inventory reply also
 * carries the balances, which it hands to LoadBalances. The catalog is fetched separately and kept
 * in its own dictionary.
 */
using System.Diagnostics.CodeAnalysis;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;
using Z3R;

namespace Skycoil.Game.Services.Online;

public partial class VUJPlayFabManager
{
    private const string NothingGranted =
        "Grant items to users result is empty or null. Could be ItemId not presented on catalog.";

    public readonly ServerError EVENT_GetCatalogItemsError = new();

    protected readonly ServerError Event_UpdateUserInventoryItemCustomDataError = new();

    /// <summary>
    /// Keyed by ItemInstanceId, one entry for each owned copy, while the catalog below is keyed by
    /// the ItemId that copies share.
    /// </summary>
    private readonly Dictionary<string, ItemBase> m_ItemDict = [];
    private readonly Dictionary<string, CatalogEntry> m_CatalogItemDict = [];

    public override List<T> GetItems<T>() => [.. m_ItemDict.Values.OfType<T>()];

    /// <summary>
    /// An item that is there but is not a T gives false, just as a missing one does.
    /// </summary>
    public override bool TryGetItem<T>(string instanceId, [NotNullWhen(true)] out T? item) where T : class =>
        (item = m_ItemDict.GetValueOrDefault(instanceId) as T) is not null;

    /// <summary>
    /// Adds to what is held without clearing it, so an item already in m_ItemDict keeps its object.
    /// Both events wait until items and balances are in, so a listener to either can read both.
    /// </summary>
    public override Task<bool> GetUserInventoryAsync() => ReplyWait.For<InventoryReply>(Service.GetInventory, inventory =>
    {
        foreach (var instance in inventory.Items)
            TryLoad(instance);
        LoadBalances(inventory.Balances);
        EVENT_GetUserInventorySuccess.Raise();
        EVENT_GetUserWalletSuccess.Raise();
    }, EVENT_GetUserInventoryError);

    public override async Task<bool> CreateItemAsync(ItemBase item)
    {
        IReadOnlyList<ItemInstance> granted = [];
        var prefix = ErrorPrefix("Create", item);
        var answered = await ReplyWait.For<IReadOnlyList<ItemInstance>>(
            answer => Service.GrantItem(
                PlayFabClientManager.CatalogVersion, Player, item.ItemId, item.GetCustomData(), answer),
            reply => granted = reply,
            EVENT_CreateItemError,
            prefix);
        if (!answered)
            return false;

        // The reply handler only stores the grant. It is examined here, so that an empty grant or
        // an item that can't be adopted ends in EVENT_CreateItemError like a refused call.
        try
        {
            Adopt(item, granted is [{ } first, ..] ? first : throw new InvalidOperationException(NothingGranted));
            EVENT_CreateItemSuccess.Raise(item);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(prefix + exception.Message);
            return await Refuse(EVENT_CreateItemError, exception.Message);
        }
    }

    public override Task<bool> UpdateItemAsync(ItemBase item) => ReplyWait.For<Done>(
        answer => Service.UpdateItemData(new(Player, null, item.ItemInstanceId, item.GetCustomData()), answer),
        _ => EVENT_UpdateItemSuccess.Raise(item),
        EVENT_UpdateItemError,
        ErrorPrefix("Update", item));

    public override Task<bool> DeleteItemAsync(ItemBase item) => ReplyWait.For<Done>(
        answer => Service.RevokeItem(Player, item.ItemInstanceId, answer),
        _ => Drop(item),
        EVENT_DeleteItemError,
        ErrorPrefix("Delete", item));

    public override Task<bool> ConsumeItemAsync(ItemBase item, int count) => ReplyWait.For<int>(
        answer => Service.ConsumeItem(item.ItemInstanceId, count, answer),
        remainingUses =>
        {
            // The backend's count decides: using 3 of 3 leaves 0, so the deletion event follows
            // the consumption event. With 1 left the item stays.
            EVENT_ConsumeItemSuccess.Raise(item);
            if (remainingUses <= 0)
                Drop(item);
        },
        EVENT_ConsumeItemError,
        ErrorPrefix("Consume", item));

    /// <summary>
    /// Returns before the answer comes. If an ItemId repeats, in one catalog or in a later fetch,
    /// the first entry stays.
    /// </summary>
    public void GetCatalogItems() => ReplyWait.For<IReadOnlyList<CatalogEntry>>(Service.GetCatalog, catalog =>
    {
        foreach (var entry in catalog)
            m_CatalogItemDict.TryAdd(entry.ItemId, entry);
    }, EVENT_GetCatalogItemsError).Forget();

    /// <summary>
    /// Doesn't fetch anything: it finds no entry until GetCatalogItems has been answered.
    /// </summary>
    public bool TryGetCustomDataOnCatalog(ItemInstance instance, [NotNullWhen(true)] out CatalogEntry? entry) =>
        m_CatalogItemDict.TryGetValue(instance.ItemId, out entry);

    /// <summary>
    /// Null data throws before anything is sent. Success is only logged, and the item held in
    /// m_ItemDict is not touched.
    /// </summary>
    public void UpdateUserInventoryItemCustomData(
        string? characterId, string itemInstanceId, Dictionary<string, string>? data, List<string>? keysToRemove)
    {
        if (data is null)
            throw new ArgumentException("No data to updated, cancel action.");

        var change = new ItemDataChange(Player, characterId, itemInstanceId, data, keysToRemove);
        ReplyWait.For<Done>(
            answer => Service.UpdateItemData(change, answer),
            _ => Log.Info(SavedJson.Write(change)),
            Event_UpdateUserInventoryItemCustomDataError).Forget();
    }

    private static string ErrorPrefix(string verb, ItemBase item) => $"{verb} {item.GetType().Name} error: ";

    private void TryLoad(ItemInstance instance)
    {
        try
        {
            if (VUJDataStructure.TryCreateItemFromClass(instance.ItemClass, out var item))
                Adopt(item, instance);
        }
        catch (Exception)
        {
            // An item that is loaded already, or that can't be read, must not cost the player the others.
        }
    }

    private void Adopt(ItemBase item, ItemInstance instance)
    {
        // A price in an unknown currency throws here, before the item is changed or entered.
        CurrencyRecord? price = instance.UnitCurrency is { } code ? new(CurrencyOf(code), instance.UnitPrice) : null;
        item.UpdateFromDataSource(
            new(instance.ItemInstanceId, instance.ItemClass, instance.ItemId,
                instance.PurchaseDate, instance.RemainingUses, price),
            instance.CustomData);
        // Comes after the update, which hands the item the instance id that serves as key. Add
        // throws on an id already held: TryLoad then skips the item, and CreateItemAsync reports
        // an error.
        m_ItemDict.Add(item.ItemInstanceId, item);
    }

    private void Drop(ItemBase item)
    {
        m_ItemDict.Remove(item.ItemInstanceId);
        EVENT_DeleteItemSuccess.Raise(item);
    }
}
