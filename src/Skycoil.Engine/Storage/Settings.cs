namespace Skycoil.Engine.Storage;

/// <summary>
/// The player's save: integers, reals and texts by key. Reads come from memory, and all of a frame's writes reach the
/// disk together at its end. A value of another kind than the one asked for counts as absent.
/// </summary>
public static class Settings
{
    private static readonly Dictionary<string, object> Values = [];
    private static readonly Dictionary<string, object?> Unsaved = [];
    private static readonly HashSet<string> KeptApart = [];
    private static readonly HashSet<string> Durable = [];
    private static ISaveFile? _file;
    private static bool _handedOver;

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>Whether the save now waits for the next start, so that this run's writes go nowhere.</summary>
    public static bool IsHandedOver => _handedOver;

    /// <summary>Whether the last write to the disk failed only because another program held the save.</summary>
    public static bool IsBusy => _file?.IsBusy == true;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Whether the key's last write is in a commit that the save took. That outlives a crash of the program; it
    /// outlives a power cut only for a key made <see cref="MakeDurable">durable</see>, since the disk is not made to
    /// hold the other commits at once. After a hand-over, only the writes of the keys kept apart are ever committed.
    /// </summary>
    public static bool IsCommitted(string key) =>
        !Unsaved.ContainsKey(key) && (!_handedOver || KeptApart.Contains(key));

    /// <summary>Whether the key's last write is committed, and on the disk so that a power cut can't take it back.</summary>
    public static bool IsDurable(string key) => Durable.Contains(key) && IsCommitted(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Unsaved[key] = null;
    }

    /// <summary>
    /// Keeps a key out of the progress: a hand-over leaves it as it is, and its writes go on reaching the disk after
    /// one. It is for what is owed to the player, such as the purchases that a store waits to have confirmed.
    /// </summary>
    public static void KeepApart(string key) => KeptApart.Add(key);

    /// <summary>
    /// Makes each commit that carries a write of the key wait until the disk holds it, and what was committed before
    /// it. Such a commit takes milliseconds rather than a fraction of one, so it is for what is rare and must outlive
    /// a power cut, such as the note of a purchase's grant, after which the store forgets the purchase.
    /// </summary>
    public static void MakeDurable(string key) => Durable.Add(key);

    /// <summary>
    /// Changes the save for the next start, wholly or not at all; a null deletes its key. This run goes on with the
    /// values that it has, and nothing that it writes from now on reaches the disk, but for the keys kept apart.
    /// </summary>
    public static bool TryHandOver(IReadOnlyDictionary<string, object?> changes)
    {
        Dictionary<string, object?> all = _handedOver ? [] : new(Unsaved);
        foreach (var (key, value) in changes.Where(change => !KeptApart.Contains(change.Key)))
            all[key] = value;

        var stored = _file is null || _file.TryCommit(all, all.Keys.Any(Durable.Contains));
        _handedOver |= stored;
        return stored;
    }

    internal static void Open(ISaveFile file)
    {
        _file = file;
        foreach (var (key, value) in file.Read())
            Values[key] = value;
    }

    /// <summary>Writes that could not be committed are kept for the next time.</summary>
    internal static void Commit()
    {
        if (_handedOver && Unsaved.Count > 0)
            Unsaved.Keys.Where(key => !KeptApart.Contains(key)).ToList().ForEach(key => Unsaved.Remove(key));
        if (Unsaved.Count > 0 && (_file is null || _file.TryCommit(Unsaved, Unsaved.Keys.Any(Durable.Contains))))
            Unsaved.Clear();
    }

    private static void Set(string key, object value)
    {
        if (!value.Equals(Values.GetValueOrDefault(key)))
            Unsaved[key] = Values[key] = value;
    }
}
