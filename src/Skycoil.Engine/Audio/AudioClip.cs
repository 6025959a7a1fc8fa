using System.Text.Json;

namespace Skycoil.Engine.Audio;

/// <summary>A baked sound. The engine knows only its length in seconds; the samples are the host's business.</summary>
public sealed record AudioClip(string Name, float Length)
{
    [SurvivesRuns]
    private static readonly Lazy<Dictionary<string, AudioClip>> Baked = new(ReadIndex);

    public static IEnumerable<AudioClip> All => Baked.Value.Values;

    /// <summary>Where its wave file lies.</summary>
    public string FilePath => Path.Combine(Folder, $"{Name}.wav");

    private static string Folder => Path.Combine(App.AssetFolder, "sound");

    public static AudioClip Named(string name) =>
        Baked.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound named \"{name}\".");

    private static Dictionary<string, AudioClip> ReadIndex()
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folder, "index.json")));
        return index.RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => new AudioClip(entry.Name, entry.Value.GetSingle()));
    }
}
