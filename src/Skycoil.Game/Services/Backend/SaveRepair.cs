using Skycoil.Game.Flow.Battles;

namespace Skycoil.Game.Services.Backend;

/// <summary>
/// Makes a returning player's progress texts readable. A damaged one keeps the items that can be read, and the whole of
/// it is set aside under another key.
/// </summary>
public static class SaveRepair
{
    private const char Separator = ',';

    /// <summary>Where the damaged text of a key is kept.</summary>
    public static string AsideKey(string key) => $"{key}.Unreadable";

    public static void Run()
    {
        RepairCounts();
        Salvage(DragonUpgradeRecord.UpgradeRecordKey, ReadUpgrades);
        RepairEquippedDragon();
        RepairStages();
        if (!IsDragon(Settings.GetString(DragonShipData.CurrentDragonKey)))
        {
            SetAside(DragonShipData.CurrentDragonKey);
            BattleCheckpoint.ResetCurrentDragon();
        }
    }

    /// <summary>Whether the text reads as a dragon with a head that exists.</summary>
    public static bool IsDragon(string text) => Reads(text, ReadDragon) && DragonShipData.FromText(text).HeadData.id > 0;

    /// <summary>Whether the text reads as upgrades that the start leaves as they are.</summary>
    public static bool IsUpgradeRecord(string text) => Reads(text, ReadUpgrades);

    /// <summary>Moves the key's text, if it has one, out of the way.</summary>
    public static void SetAside(string key)
    {
        if (!Settings.HasKey(key))
            return;

        var text = Settings.GetString(key);
        Log.Error($"Cannot read {key} from \"{text}\"; it is kept as {AsideKey(key)}.");
        Settings.SetString(AsideKey(key), text);
        Settings.Delete(key);
    }

    /// <summary>A balance or a count below zero can only come from damage, and would block every purchase.</summary>
    private static void RepairCounts()
    {
        var keys = Enum.GetValues<eCurrency>().Select(QOZPlayFabManager.CurrencyKey)
            .Append(DragonMapRecord.StarsObtainedKey).Append(DragonMapRecord.StarsUsedKey);
        foreach (var key in keys.Where(key => Settings.GetInt(key) < 0))
        {
            Log.Error($"{key} cannot be {Settings.GetInt(key)}; it is taken as 0.");
            Settings.SetInt(key, 0);
        }
    }

    private static void RepairStages()
    {
        var stages = new DragonMapRecord.Mapping();
        Salvage(DragonMapRecord.MapRecordKey, text => DragonMapSerializer.FromString(text, stages));
        DragonMapSerializer.FromString(Settings.GetString(DragonMapRecord.MapRecordKey), stages);

        DropUnreadableRecord(DragonMapRecord.DailyMapRecordKey);
        if (DropUnreadableRecord(DragonMapRecord.BestMapRecordKey)
            && stages.Where(stage => stage.Stars > 0).Max() is { } best)
            Settings.SetString(DragonMapRecord.BestMapRecordKey, best.ToString());

        // Nothing else says which stage the checkpoint belongs to.
        if (DropUnreadableRecord(DragonMapRecord.PlayingMapRecordKey))
            BattleCheckpoint.Discard();
    }

    /// <summary>The hangar needs a head and three bodies; the default dragon supplies those that are lost.</summary>
    private static void RepairEquippedDragon()
    {
        const string Key = DragonEquipedRecord.EquipedDragonKey;
        if (!Salvage(Key, ReadDragon) && IsDragon(Settings.GetString(Key)))
            return;

        var dragon = DragonShipData.FromText(Settings.GetString(Key));
        var usual = DragonShipData.FromText(DragonEquipedRecord.DefaultEquipedDragon);
        if (dragon.HeadData.id <= 0)
            dragon.HeadData = usual.HeadData;

        // A body's slot is its place in the text, so after a loss none of them can be trusted.
        if (dragon.BodyDataList.Count < usual.BodyDataList.Count)
        {
            dragon.BodyDataList.Clear();
            dragon.BodyDataList.AddRange(usual.BodyDataList);
        }

        Settings.SetString(Key, dragon.ToText());
    }

    /// <returns>Whether the text was damaged.</returns>
    private static bool Salvage(string key, Action<string> read)
    {
        var text = Settings.GetString(key);
        if (Reads(text, read))
            return false;

        SetAside(key);
        var items = text.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        Settings.SetString(key, string.Join(Separator, items.Where(item => Reads(item, read))));
        return true;
    }

    /// <returns>Whether the text was damaged.</returns>
    private static bool DropUnreadableRecord(string key)
    {
        if (!Settings.HasKey(key) || Reads(Settings.GetString(key), text => _ = new MapRecord(text)))
            return false;

        SetAside(key);
        return true;
    }

    /// <summary>A count below zero can only come from damage, and would block the part's upgrades.</summary>
    private static void ReadUpgrades(string text)
    {
        var upgrades = new DragonUpgradeRecord.Mapping();
        DragonUpgradeSerializer.FromString(text, upgrades);
        if (upgrades.FirstOrDefault(entry => entry.Id <= 0 || entry.Upgrade < 0 || entry.Stock < 0) is { } damaged)
            throw new FormatException($"The upgrade {damaged} counts below zero.");
    }

    /// <summary>The reset form looks the head up in the tables, so it fails for an unknown one too.</summary>
    private static void ReadDragon(string text) => DragonShipData.FromResetText(text);

    private static bool Reads(string text, Action<string> read)
    {
        try
        {
            read(text);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException
            or ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            return false;
        }
    }
}
