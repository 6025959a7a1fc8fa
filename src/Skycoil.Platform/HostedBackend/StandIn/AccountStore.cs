using System.Text.Json;

namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>
/// One JSON text to a player. Each read makes a copy of its own, so a call that is refused half-way leaves no trace.
/// </summary>
/// <param name="file">Null keeps the accounts in memory only.</param>
internal sealed class AccountStore(ISaveFile? file)
{
    private const string LastIdKey = "LastId";

    private readonly Dictionary<string, object> _rows = file?.Read().ToDictionary() ?? [];

    public IEnumerable<Account> All => _rows.Keys.Select(Find).OfType<Account>();

    private int LastId => _rows.GetValueOrDefault(LastIdKey) as int? ?? 0;

    /// <summary>For players, items and characters alike. None is given out twice.</summary>
    public string NewId()
    {
        _rows[LastIdKey] = LastId + 1;
        return $"{LastId:X8}";
    }

    public Account? Find(string id) =>
        _rows.GetValueOrDefault(id) is string text ? JsonSerializer.Deserialize<Account>(text) : null;

    public void Save(Account account)
    {
        var text = JsonSerializer.Serialize(account);
        Commit(account.Id, text);
        _rows[account.Id] = text;
    }

    public void Delete(string id)
    {
        Commit(id, null);
        _rows.Remove(id);
    }

    /// <inheritdoc cref="ISaveFile.CannotBeWritten"/>
    public bool CannotBeWritten => file?.CannotBeWritten == true;

    private void Commit(string id, string? text)
    {
        if (file?.TryCommit(new Dictionary<string, object?> { [id] = text, [LastIdKey] = LastId }) == false)
        {
            throw new Refusal(
                CannotBeWritten ? "The account could not be stored: its file can't be written." : "The account could not be stored.");
        }
    }
}
