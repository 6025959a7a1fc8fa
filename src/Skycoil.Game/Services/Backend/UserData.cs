namespace Skycoil.Game.Services.Backend;

/// <summary>JSON texts by key. It remembers which keys were written since the last upload.</summary>
public sealed class UserData
{
    private readonly Dictionary<string, string?> _data = [];
    private readonly HashSet<string> UpdatedKeys = [];

    /// <summary>Cleared keys included.</summary>
    public IReadOnlyDictionary<string, string?> Data => _data;

    public bool IsDirty => UpdatedKeys.Count > 0;

    public string? this[string key]
    {
        get => _data[key];
        set
        {
            _data[key] = value;
            UpdatedKeys.Add(key);
        }
    }

    public bool TryGetValue(string key, out string? value) => _data.TryGetValue(key, out value);

    /// <summary>Adds a key that was read from the backend, and so needs no upload. It must be new.</summary>
    public void Init(string key, string? value) => _data.Add(key, value);

    /// <summary>The keys stay, with no value, so that the next upload clears them on the backend too.</summary>
    public void Clear()
    {
        foreach (var key in _data.Keys.ToArray())
            this[key] = null;
    }

    public Dictionary<string, string?> GetDataToUpdate() => UpdatedKeys.ToDictionary(key => key, key => _data[key]);

    public void MarkAsUpdated() => UpdatedKeys.Clear();
}
