using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Skycoil.Engine.Storage;

/// <summary>The save as one SQLite table. A commit is one transaction, so a kill leaves the end of some frame.</summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int LockWaitSeconds = 1;

    /// <summary>
    /// How long the commit at quitting waits for another program to let go of the save: there is no frame left to
    /// hold up then, and its writes would be lost.
    /// </summary>
    private const int QuittingLockWaitMilliseconds = 5000;

    private static readonly string[] Suffixes = ["-wal", "-shm", ""];

    private readonly SqliteConnection _connection;
    private Trouble _trouble;

    /// <summary>Opens or makes the save. One that can't be read is renamed, and a new one takes its place.</summary>
    /// <param name="setAsideDamaged">
    /// False where a file found damaged must stay where it is, and be refused, as for a file that is opened afresh for
    /// each write while the game runs: what it holds is for the next start to keep what it can of.
    /// </param>
    /// <exception cref="IOException">The file can't be opened or written, or is damaged and stays.</exception>
    public SqliteSaveFile(string path, bool setAsideDamaged = true)
    {
        if (IsDamaged(path))
        {
            if (!setAsideDamaged)
                throw new IOException($"\"{path}\" is damaged.");
            DamagedCopy = SetAside(path);
        }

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

            // What is left of the damaged file is all there is, until a new one can be made.
            if (DamagedCopy is { } copy)
                PutBack(copy, path);
            throw new IOException(exception.Message, exception);
        }
    }

    private enum Trouble
    {
        None,
        Busy,
        Failing,
    }

    /// <summary>Raised with the reason when commits begin to fail, and not again until one has succeeded.</summary>
    public event Action<string>? CommitFailed;

    /// <summary>
    /// Raised when a commit finds that another program holds the save, and not again until one has succeeded. That
    /// commit stores nothing, at once; its writes are for a later one.
    /// </summary>
    public event Action? CommitBusy;

    public bool IsBusy => _trouble is Trouble.Busy;

    public bool CannotBeWritten => _trouble is Trouble.Failing;

    /// <summary>Why the commit at quitting stored nothing, whose changes are lost; null while none has failed.</summary>
    public string? LostAtQuit { get; private set; }

    /// <summary>The path that an unreadable save was renamed to.</summary>
    public string? DamagedCopy { get; }

    /// <summary>For tests to fill the disk with.</summary>
    internal SqliteConnection Database => _connection;

    public IReadOnlyDictionary<string, object> Read()
    {
        var values = new Dictionary<string, object>();
        ReadInto(values, _connection);
        return values;
    }

    /// <summary>
    /// What can still be read of a damaged file that was set aside: its rows as far as the damage lets them be read,
    /// or none. The file is only read.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Salvage(string path)
    {
        var values = new Dictionary<string, object>();
        if (!File.Exists(path) || !HasDatabaseHeader(path))
            return values;

        using var damaged = Connection(path, SqliteOpenMode.ReadOnly);
        try
        {
            damaged.Open();
            ReadInto(values, damaged);
        }
        catch (SqliteException)
        {
            // What was read before the damage is kept.
        }

        return values;
    }

    public bool TryCommit(IReadOnlyDictionary<string, object?> changes) => TryCommit(changes, durable: false);

    /// <remarks>
    /// In a log of writes ahead, as this file keeps, a commit with the usual synchronisation outlives a crash of the
    /// program but not of the machine: the log reaches the disk only at the next checkpoint. A durable commit has the
    /// log synchronised before it returns, and with it every commit before.
    /// </remarks>
    public bool TryCommit(IReadOnlyDictionary<string, object?> changes, bool durable)
    {
        try
        {
            if (durable)
                Execute("PRAGMA synchronous = FULL");
            try
            {
                return TryCommitOnce(changes);
            }
            finally
            {
                if (durable)
                    Execute("PRAGMA synchronous = NORMAL");
            }
        }
        catch (SqliteException exception)
        {
            return Report(Trouble.Failing, exception.Message, changes);
        }
    }

    public void Dispose() => _connection.Dispose();

    private bool TryCommitOnce(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            if (!TryBegin())
                return Report(Trouble.Busy, reason: null, changes);

            var committed = false;
            try
            {
                foreach (var (key, value) in changes)
                    Write(key, value);
                committed = Execute("COMMIT") == raw.SQLITE_OK;
            }
            finally
            {
                // A full disk or a failing one rolls the transaction back by itself, and a second rollback would
                // throw over the reason.
                if (!committed && raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                    Execute("ROLLBACK");
            }

            if (!committed)
                return Report(Trouble.Busy, reason: null, changes);
        }
        catch (SqliteException exception)
        {
            return Report(Trouble.Failing, exception.Message, changes);
        }

        _trouble = Trouble.None;
        return true;
    }

    /// <summary>
    /// Takes the save for writing, or finds at once that another program has it. The library's own wait for a lock
    /// lasts whole seconds, on the frame's thread, so the transaction is begun and ended around it.
    /// </summary>
    private bool TryBegin()
    {
        raw.sqlite3_busy_timeout(_connection.Handle, App.IsQuitting ? QuittingLockWaitMilliseconds : 0);
        return Execute("BEGIN IMMEDIATE") == raw.SQLITE_OK;
    }

    /// <summary>Runs a statement with no parameters, and throws on any failure but finding the save busy.</summary>
    private int Execute(string sql)
    {
        var result = raw.sqlite3_exec(_connection.Handle, sql);
        if (result is not (raw.SQLITE_OK or raw.SQLITE_BUSY or raw.SQLITE_LOCKED))
            throw new SqliteException(raw.sqlite3_errmsg(_connection.Handle).utf8_to_string(), result);
        return result;
    }

    /// <summary>
    /// Tells of a new kind of trouble once; the changes are kept for a later commit all the same. At quitting there is
    /// no later commit, so the changes that are lost are logged, whatever was told before.
    /// </summary>
    private bool Report(Trouble trouble, string? reason, IReadOnlyDictionary<string, object?> changes)
    {
        if (App.IsQuitting)
        {
            const int Named = 8;
            var keys = string.Join(", ", changes.Keys.Take(Named));
            var more = changes.Count > Named ? $" and {changes.Count - Named} more" : "";
            LostAtQuit = reason ?? "another program still holds the save.";
            Log.Error(
                $"The game quits with {changes.Count} changes not saved, which are lost ({keys}{more}): {LostAtQuit}");
        }
        else if (trouble != _trouble)
        {
            if (trouble is Trouble.Busy)
                CommitBusy?.Invoke();
            else
                CommitFailed?.Invoke(reason!);
        }

        _trouble = trouble;
        return false;
    }

    private void Write(string key, object? value)
    {
        var sql = value is null
            ? "DELETE FROM settings WHERE key = $key"
            : "INSERT OR REPLACE INTO settings(key, value) VALUES ($key, $value)";
        using var command = new SqliteCommand(sql, _connection);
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

    private static void ReadInto(Dictionary<string, object> values, SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT key, value FROM settings WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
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
    }

    private static bool HasDatabaseHeader(string path)
    {
        var expected = "SQLite format 3\0"u8;
        Span<byte> header = stackalloc byte[expected.Length];
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return header.SequenceEqual(expected);
    }

    /// <summary>
    /// Puts a damaged file that was set aside back in the place of the new one, as when what could be read of it
    /// could not be written there: the next start tries again.
    /// </summary>
    /// <exception cref="IOException">The new file can't be removed, or the old one can't be moved.</exception>
    public static void PutBack(string copy, string path)
    {
        // The file first, and its log beside it; the shared index is only a cache, which the next open makes afresh.
        string[] kept = ["", "-wal"];
        foreach (var suffix in kept.Where(suffix => File.Exists(path + suffix)))
            File.Delete(path + suffix);
        foreach (var suffix in kept.Where(suffix => File.Exists(copy + suffix)))
            File.Move(copy + suffix, path + suffix);
        File.Delete($"{copy}-shm");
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
