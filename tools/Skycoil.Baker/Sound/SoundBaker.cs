/*
 * Bake reads the instruments, lists the sounds, drops the outputs of sounds that are gone, renders
 * in parallel what has changed and then writes the index. Each Source carries a Render delegate,
 * so synthesis happens only when BakeCache runs the job. Faults met while rendering are gathered
 * and reported together, but one found while listing the sounds stops the run at once.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Skycoil.Baker.Sound.Recipes;
using Skycoil.Baker.Sound.Synthesis;

namespace Skycoil.Baker.Sound;

/// <summary>
/// Bakes <c>effects/*.json</c> and <c>music/*.json</c>, played on <c>instruments.json</c>, to a wave file for each
/// sound and an <c>index.json</c> of their lengths in seconds.
/// </summary>
public static class SoundBaker
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        WriteIndented = true,
    };

    public static void Bake(string soundFolder, string outputFolder)
    {
        var instruments = Path.Combine(soundFolder, "instruments.json");
        var sounds = Sounds(soundFolder, new Orchestra(Read<Dictionary<string, Tone[]>>(instruments))).ToList();
        // A name serves for both the cache record and the wave file, so two sounds sharing one
        // would overwrite each other.
        if (sounds.GroupBy(sound => sound.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new BakeException($"{twins.Last().File}: \"{twins.Key}\" is also in {twins.First().File}.");

        var cache = new BakeCache(outputFolder);
        cache.KeepOnly(sounds.Select(sound => sound.Name));

        var faults = new Faults();
        // The instruments count as a source of every sound, so editing them renders everything
        // again. Editing an effects file does the same for all the effects in it.
        faults.ForEach(sounds, sound =>
            cache.Refresh(sound.Name, [instruments, sound.File], () => [Write(sound, outputFolder)]));
        // Stops before the index is written, so no length is looked up for a sound that failed.
        faults.ThrowIfAny();

        // Lengths come from the files on disk, since sounds that were up to date were not rendered
        // in this run.
        var lengths = sounds.ToDictionary(
            sound => sound.Name, sound => WaveFile.Seconds(Path.Combine(outputFolder, sound.Output)));
        File.WriteAllText(Path.Combine(outputFolder, "index.json"), JsonSerializer.Serialize(lengths, Json));
    }

    private static IEnumerable<Source> Sounds(string folder, Orchestra orchestra)
    {
        foreach (var file in Recipes(Path.Combine(folder, "music")))
        {
            var name = $"music-{Path.GetFileNameWithoutExtension(file)}";
            // The score is read inside the delegate, so an unchanged one is not even parsed.
            // Effects have to be read while listing, because their names are inside the file.
            yield return new Source(name, file, () => ScoreRenderer.Render(Read<Score>(file), orchestra));
        }

        foreach (var file in Recipes(Path.Combine(folder, "effects")))
        {
            foreach (var (name, effect) in Read<Dictionary<string, Effect>>(file))
                yield return new Source(name, file, () => [EffectRenderer.Render(effect, orchestra)]);
        }
    }

    private static string Write(Source sound, string folder)
    {
        try
        {
            WaveFile.Write(Path.Combine(folder, sound.Output), sound.Render());
            return sound.Output;
        }
        catch (InvalidDataException error)
        {
            // Faults catches only BakeException; any other type would break off the parallel loop.
            throw new BakeException($"{sound.File}: \"{sound.Name}\": {error.Message}");
        }
    }

    private static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new BakeException($"{file}: {error.Path}: {error.Message}");
        }
    }

    private static IEnumerable<string> Recipes(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal) : [];

    private sealed record Source(string Name, string File, Func<float[][]> Render)
    {
        public string Output => $"{Name}.wav";
    }
}
