using System.Security.Cryptography;
using System.Text;

namespace Skycoil.Baker;

/// <summary>
/// Keeps one output folder up to date. For each job it remembers a hash of what went in and the names of what came out.
/// </summary>
public sealed class BakeCache
{
    private readonly string _folder;
    private readonly string _records;

    public BakeCache(string folder)
    {
        _folder = folder;
        _records = Directory.CreateDirectory(Path.Combine(folder, ".cache")).FullName;
    }

    /// <summary>Runs the job unless its outputs are there and neither its sources nor the baker have changed.</summary>
    /// <param name="job">Writes files into the folder and returns their names.</param>
    public void Refresh(string name, IEnumerable<string> sources, Func<IEnumerable<string>> job)
    {
        var record = Path.Combine(_records, name);
        var hash = Hash(sources);
        if (File.Exists(record)
            && File.ReadAllLines(record) is [var known, .. var outputs]
            && known == hash
            && outputs.All(output => File.Exists(Path.Combine(_folder, output))))
        {
            return;
        }

        Remove(record);
        File.WriteAllLines(record, [hash, .. job()]);
    }

    /// <summary>Deletes the outputs of every job but these.</summary>
    public void KeepOnly(IEnumerable<string> names)
    {
        foreach (var name in Directory.GetFiles(_records).Select(record => Path.GetFileName(record)).Except(names))
            Remove(Path.Combine(_records, name));
    }

    private void Remove(string record)
    {
        if (!File.Exists(record))
            return;

        foreach (var output in File.ReadAllLines(record).Skip(1))
            File.Delete(Path.Combine(_folder, output));
        File.Delete(record);
    }

    private static string Hash(IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(BakeCache).Module.ModuleVersionId.ToByteArray());
        foreach (var source in sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(source)));
            hash.AppendData(File.ReadAllBytes(source));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
