namespace Skycoil.Playtesting.Soak;

/// <summary>A data folder of the soak's own, copied from another so that each try starts from the same save.</summary>
internal sealed class SoakFolder : IDisposable
{
    public SoakFolder(SoakFolder? from = null)
    {
        Root = Directory.CreateTempSubdirectory("skycoil-soak-").FullName;
        if (from is null)
            return;

        foreach (var file in Directory.GetFiles(from.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(from.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; }

    /// <summary>The save of the game's own scene.</summary>
    public string SaveFile => Path.Combine(Root, "save.db");

    public Dictionary<string, object> Read()
    {
        using var save = new SqliteSaveFile(SaveFile);
        return save.Read().ToDictionary();
    }

    public void Write(string key, object? value)
    {
        using var save = new SqliteSaveFile(SaveFile);
        if (!save.TryCommit(new Dictionary<string, object?> { [key] = value }))
            throw new IOException($"The soak could not write {key}.");
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
