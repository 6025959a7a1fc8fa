using Microsoft.Data.Sqlite;
using Skycoil.Game.Player.Ships;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.StandIn;

namespace Skycoil.Journeys.Ships;

/// <summary>Steps that the journeys through the ship game share.</summary>
internal static class ShipSteps
{
    public static LocalBackend Service => (LocalBackend)BackendServices.Client;

    public static ShipController Ship => ShipController.ShipList[0];

    public static Playtest InHangar() => Playtest.Start("ships").WaitForHangar();

    /// <summary>
    /// The disk's own refusal, as a failing disk gives it, for every write of the account's file, which is made if there
    /// is none yet. Disposing of it lets writes through again.
    /// </summary>
    public static IDisposable RefusingWrites(string file)
    {
        const string Refusal = "BEGIN SELECT RAISE(ABORT, 'disk I/O error'); END;";
        Execute(
            file,
            "PRAGMA journal_mode = WAL; CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value);"
            + $"CREATE TRIGGER refuse_delete BEFORE DELETE ON settings {Refusal}"
            + $"CREATE TRIGGER refuse_insert BEFORE INSERT ON settings {Refusal}");
        return new Lifted(file);
    }

    private static void Execute(string file, string sql)
    {
        using var other = new SqliteConnection($"Data Source={file};Pooling=False");
        other.Open();
        using var command = new SqliteCommand(sql, other);
        command.ExecuteNonQuery();
    }

    private sealed class Lifted(string file) : IDisposable
    {
        public void Dispose() => Execute(file, "DROP TRIGGER refuse_delete; DROP TRIGGER refuse_insert;");
    }
}
