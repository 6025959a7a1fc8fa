using Skycoil.Game.Dragon;

namespace Skycoil.Game.Model.Stages;

/// <summary>How far the player has come on the world map, and the stars that brought. Changes are stored at once.</summary>
public static partial class DragonMapRecord
{
    public const string MapRecordKey = "MapRecord";
    public const string BestMapRecordKey = "BestMapRecord";
    public const string PlayingMapRecordKey = "PlayingMapRecord";
    public const string DailyMapRecordKey = "DailyMapRecord";
    public const string StarsObtainedKey = "StarsObtained";
    public const string StarsUsedKey = "StarsUsed";
    /// <summary>What the best win of a stage earns.</summary>
    public const int MostStars = 3;

    public const int BodiesForTwoStars = 5;
    public const int BodiesForThreeStars = 10;

    /// <summary>Regular stages only.</summary>
    public static readonly Mapping mapRecordDict = [];

    public static event Action? Inited;

    /// <summary>Raised only when a result has changed the set of records.</summary>
    public static event Action? Saved;

    public static bool HasRecord => Settings.HasKey(MapRecordKey);

    public static void Init()
    {
        DragonMapSerializer.FromString(Settings.GetString(MapRecordKey), mapRecordDict);
        Inited?.Invoke();
    }

    /// <summary>Makes one record the whole stored progress; <see cref="Init"/> then reads it.</summary>
    public static void Overwrite(MapRecord mapRecord)
    {
        Write(MapRecordKey, mapRecord);
        Write(BestMapRecordKey, mapRecord);
        Write(PlayingMapRecordKey, mapRecord);
    }

    /// <summary>A stage that was never played answers with wave 1 and no stars.</summary>
    public static MapRecord Get(int world, int zone, int stage, int alt)
    {
        var unplayed = new MapRecord(world, zone, stage, alt);
        return mapRecordDict.TryGetValue(unplayed, out var played) ? played : unplayed;
    }

    /// <summary>The furthest stage won.</summary>
    public static MapRecord GetBestMapRecord() => Read(BestMapRecordKey) ?? GetPlayingMapRecord();

    public static MapRecord GetPlayingMapRecord() => Read(PlayingMapRecordKey) ?? Get(1, 1, 1, 0);

    public static void SetPlayingRecord(MapRecord mapRecord) => Write(PlayingMapRecordKey, mapRecord);

    public static MapRecord? GetDailyMapRecord() => Read(DailyMapRecordKey);

    public static void SetDailyMapRecord(MapRecord mapRecord) => Write(DailyMapRecordKey, mapRecord);

    /// <summary>The record with the stars that the dragon now flying wins.</summary>
    public static MapRecord AsWin(MapRecord mapRecord) =>
        AsWin(mapRecord, DragonController.Instance.IsAlive ? DragonController.Instance.GetBodyCount() : 0);

    /// <summary>The record with the stars that a dragon of so many bodies wins.</summary>
    public static MapRecord AsWin(MapRecord mapRecord, int bodyCount) => mapRecord.SetStars(bodyCount switch
    {
        >= BodiesForThreeStars => MostStars,
        >= BodiesForTwoStars => 2,
        _ => 1,
    });

    public static MapRecord AsLose(MapRecord mapRecord) => mapRecord.SetStars(0);

    /// <summary>Merges a result into the records, keeping the best wave and the best stars.</summary>
    public static void Update(MapRecord mapRecord)
    {
        if (mapRecord.Alt == 0)
            UpdateRegular(mapRecord);
        else
            UpdateDaily(mapRecord);
    }

    public static int GetStarsEarned() => Saturating.Sum(mapRecordDict, record => record.Stars);

    /// <summary>Stars from anywhere but the regular stages.</summary>
    public static int GetStarsObtained() => Settings.GetInt(StarsObtainedKey);

    public static int GetStarsUsed() => Settings.GetInt(StarsUsedKey);

    /// <summary>Never below zero, nor past the largest int, however the counts behind it were damaged.</summary>
    public static int GetStarsBalance() =>
        (int)Math.Clamp((long)GetStarsEarned() + GetStarsObtained() - GetStarsUsed(), 0, int.MaxValue);

    public static void AddStarsObtained(int amount) => Settings.SetInt(StarsObtainedKey, Saturating.Add(GetStarsObtained(), amount));

    public static void AddStarsUsed(int amount) => Settings.SetInt(StarsUsedKey, Saturating.Add(GetStarsUsed(), amount));

    private static void UpdateRegular(MapRecord result)
    {
        var improves = !mapRecordDict.TryGetValue(result, out var stored)
            || stored.Wave < result.Wave
            || stored.Stars < result.Stars;
        if (improves)
        {
            stored ??= result;
            mapRecordDict.Remove(stored);
            mapRecordDict.Add(
                stored.SetWaveAndStars(Math.Max(stored.Wave, result.Wave), Math.Max(stored.Stars, result.Stars)));
        }

        if (result.Stars > 0 && GetBestMapRecord() < result)
            Write(BestMapRecordKey, result);

        if (improves)
        {
            Settings.SetString(MapRecordKey, DragonMapSerializer.ToString(mapRecordDict));
            Saved?.Invoke();
        }
    }

    private static void UpdateDaily(MapRecord result)
    {
        // An imported save may hold a daily battle but no daily record.
        var gain = result.Stars - (GetDailyMapRecord()?.Stars ?? 0);
        if (gain < 1)
            return;

        SetDailyMapRecord(result);
        AddStarsObtained(gain);
        if (PlayFabManager.instance.IsAlive)
            PlayFabManager.instance.AddCurrency(eCurrency.Star, gain);
    }

    private static MapRecord? Read(string key) => Settings.HasKey(key) ? new MapRecord(Settings.GetString(key)) : null;

    private static void Write(string key, MapRecord record) => Settings.SetString(key, record.ToString());

    public sealed class Mapping : HashSet<MapRecord>;
}
