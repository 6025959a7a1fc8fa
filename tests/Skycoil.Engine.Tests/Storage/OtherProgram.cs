using Microsoft.Data.Sqlite;

namespace Skycoil.Engine.Tests;

/// <summary>Another program that has opened one of the game's database files.</summary>
public static class OtherProgram
{
    /// <summary>
    /// Takes <paramref name="path"/> for writing until the result is disposed: the game's own writes to it are
    /// refused meanwhile, while a file kept in write-ahead mode still lets its reads through.
    /// </summary>
    public static SqliteConnection Holding(string path)
    {
        var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        using var hold = new SqliteCommand("BEGIN EXCLUSIVE", other);
        hold.ExecuteNonQuery();
        return other;
    }
}
