namespace Skycoil.Game.Model.Records;

/// <summary>Stores items. Each operation yields whether the backend did it.</summary>
public interface IItemDataSource
{
    Task<bool> CreateItemAsync(ItemBase item);

    Task<bool> UpdateItemAsync(ItemBase item);

    Task<bool> DeleteItemAsync(ItemBase item);

    Task<bool> ConsumeItemAsync(ItemBase item, int count);
}
