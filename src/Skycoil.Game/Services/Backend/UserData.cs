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

    /// <summary>A key that was written again while the upload was under way stays marked.</summary>
    public void MarkAsUpdated(IReadOnlyDictionary<string, string?> sent) =>
        UpdatedKeys.RemoveWhere(key => sent.TryGetValue(key, out var value) && value == _data[key]);

    /// <summary>Leaves no key and nothing to upload, for another player's data to be read in.</summary>
    public void Reset()
    {
        _data.Clear();
        UpdatedKeys.Clear();
    }
}
