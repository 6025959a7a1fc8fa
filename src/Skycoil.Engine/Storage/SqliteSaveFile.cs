using Microsoft.Data.Sqlite;

namespace Skycoil.Engine.Storage;

/// <summary>The save as one SQLite table. A commit is one transaction, so a kill leaves the end of some frame.</summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int LockWaitSeconds = 1;

    private static readonly string[] Suffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection _connection;
    private bool _failing;

    /// <summary>Opens or makes the save. One that can't be read is renamed, and a new one takes its place.</summary>
    /// <exception cref="IOException">The file can't be opened or written.</exception>
    public SqliteSaveFile(string path)
    {
        if (IsDamaged(path))
            DamagedCopy = SetAside(path);

        _connection = Connection(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            _connection.Open();
            using var setUp = _connection.CreateCommand();
            setUp.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);
                DELETE FROM settings WHERE key IS NULL;
                """;
            setUp.ExecuteNonQuery();
        }
        catch (SqliteException exception)
        {
            _connection.Dispose();
            throw new IOException(exception.Message, exception);
        }
    }

    /// <summary>Raised with the reason when commits begin to fail, and not again until one has succeeded.</summary>
    public event Action<string>? CommitFailed;

    /// <summary>The path that an unreadable save was renamed to.</summary>
    public string? DamagedCopy { get; }

    /// <summary>For tests to fill the disk with.</summary>
    internal SqliteConnection Database => _connection;

    public IReadOnlyDictionary<string, object> Read()
    {
        using var command = new SqliteCommand("SELECT key, value FROM settings", _connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long integer => int.CreateSaturating(integer),
                double real => (float)real,
                DBNull => float.NaN,
                _ => rows.GetString(1),
            };
        }

        return values;
    }

    public bool TryCommit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, value) in changes)
                Write(transaction, key, value);
            transaction.Commit();
            _failing = false;
        }
        catch (SqliteException exception)
        {
            if (!_failing)
                CommitFailed?.Invoke(exception.Message);
            _failing = true;
        }

        return !_failing;
    }

    public void Dispose() => _connection.Dispose();

    private void Write(SqliteTransaction transaction, string key, object? value)
    {
        var sql = value is null
            ? "DELETE FROM settings WHERE key = $key"
            : "INSERT OR REPLACE INTO settings(key, value) VALUES ($key, $value)";
        using var command = new SqliteCommand(sql, _connection, transaction);
        command.Parameters.AddWithValue("$key", key);

        // SQLite has no NaN, and refusing one would hold up every later write.
        command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
        command.ExecuteNonQuery();
    }

    /// <summary>Only reads: a connection that may write would fold in and delete the log of a damaged save.</summary>
    private static bool IsDamaged(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return false;
        if (!HasDatabaseHeader(path))
            return true;

        using var probe = Connection(path, SqliteOpenMode.ReadOnly);
        try
        {
            probe.Open();
            if (Query(probe, "SELECT 1 FROM sqlite_schema WHERE name = 'settings'") is not null)
                Query(probe, "SELECT key, value FROM settings");
            return Query(probe, "PRAGMA quick_check") is not "ok";
        }
        catch (SqliteException exception)
        {
            return exception.SqliteErrorCode is SqlError or Corrupt or NotADatabase;
        }
    }

    private static bool HasDatabaseHeader(string path)
    {
        var expected = "SQLite format 3\0"u8;
        Span<byte> header = stackalloc byte[expected.Length];
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return header.SequenceEqual(expected);
    }

    private static string SetAside(string path)
    {
        var copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Suffixes.Any(suffix => Path.Exists(name + suffix)));
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, copy + suffix);
        return copy;
    }

    private static SqliteConnection Connection(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        return new SqliteConnection(settings.ToString()) { DefaultTimeout = LockWaitSeconds };
    }

    private static object? Query(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
