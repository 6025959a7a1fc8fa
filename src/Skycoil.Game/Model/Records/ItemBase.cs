namespace Skycoil.Game.Model.Records;

/// <summary>Something in the player's inventory. It is not stored until <see cref="CreateAsync"/>.</summary>
public abstract class ItemBase : BackendRecord
{
    public static IItemDataSource? DataSource { get; set; }

    public string ItemInstanceId { get; private set; } = "";

    public string ItemClass { get; private set; } = "";

    /// <summary>The catalogue id as last read from the backend.</summary>
    public string RetrievedItemId { get; private set; } = "";

    public DateTime CreatedDateTime { get; private set; } = Time.WallClock.GetUtcNow().UtcDateTime;

    public int? RemainingUses { get; private set; }

    public CurrencyRecord Price { get; private set; }

    public bool IsConsumable => RemainingUses.HasValue;

    /// <summary>The catalogue id under which the backend keeps this kind of item.</summary>
    public abstract string ItemId { get; }

    /// <summary>A listener for one type of item. Each call makes a new one: keep it to unsubscribe.</summary>
    public static Action<ItemBase> Filtered<T>(Action<T>? action) where T : ItemBase => item =>
    {
        if (item is T wanted)
            action?.Invoke(wanted);
    };

    public virtual void UpdateFromDataSource(RetrievedItemData itemData, IReadOnlyDictionary<string, string>? customData)
    {
        ItemInstanceId = itemData.ItemInstanceId;
        ItemClass = itemData.ItemClass;
        RetrievedItemId = itemData.ItemId;
        CreatedDateTime = itemData.CreatedDateTime ?? CreatedDateTime;
        RemainingUses = itemData.RemainingUses;
        Price = itemData.Price ?? Price;
    }

    public virtual async Task<bool> CreateAsync() => await OrRefused(DataSource?.CreateItemAsync(this));

    public virtual async Task<bool> UpdateAsync() => await OrRefused(DataSource?.UpdateItemAsync(this));

    public virtual async Task<bool> DeleteAsync() => await OrRefused(DataSource?.DeleteItemAsync(this));

    public virtual async Task<bool> ConsumeAsync(int count) =>
        await OrRefused(DataSource?.ConsumeItemAsync(this, count));
}
