namespace Skycoil.Game.Shop.Bundles;

/// <summary>Product ids that the save keeps under one key, joined by commas.</summary>
public readonly record struct StoredIds(string Key)
{
    public bool Contains(string id) => Settings.GetString(Key).Split(',').Contains(id);

    public void Add(string id)
    {
        if (!Contains(id))
            Settings.SetString(Key, Settings.GetString(Key) is { Length: > 0 } ids ? $"{ids},{id}" : id);
    }
}
