namespace Skycoil.Game.Dragon.Hangar;

/// <summary>Keeps the stored dragons in step: the equipped one, the current one and each head's own.</summary>
internal static class HangarDragon
{
    private const string DefaultBodies = ",B/1/1/2,B/2/1/2,B/3/1/2";

    /// <summary>Makes a head's own dragon the equipped and the current one.</summary>
    public static void LoadHead(int headId)
    {
        Settings.SetString(DragonEquipedRecord.EquipedDragonKey, EquipedTextOf(headId));
        DragonEquipedRecord.Init();
        ResetCurrent();
    }

    /// <summary>The equipped dragon that loading the head makes.</summary>
    public static string EquipedTextOf(int headId) =>
        Settings.GetString(QOZPlayFabManager.DragonKey(headId), DragonSerializer.HeadAlone(headId)) + DefaultBodies;

    /// <summary>Makes the equipped dragon the current one, and keeps it as its head's own.</summary>
    public static void Publish()
    {
        var text = ResetCurrent();
        if (FindOwn(DragonEquipedRecord.headData.id) is { } own)
        {
            own.ReadText(text);
            own.UpdateAsync().Forget();
        }

        Log.Info($"EquipedDragon: {text}");
    }

    public static void CreateIfNew(int headId)
    {
        if (FindOwn(headId) is null)
            DragonShipData.FromText(DragonSerializer.HeadAlone(headId)).CreateAsync().Forget();
    }

    /// <summary>A slot holds the level that its augment fights at, and one augment may serve many heads.</summary>
    public static void RelevelAugment(int augmentId, int level)
    {
        foreach (var dragon in PlayFabManager.Required.GetCharacters<DragonShipData>())
        {
            var slot = SlotOf(augmentId, dragon.AugmentDataList);
            if (slot < 0)
                continue;

            dragon.AugmentDataList[slot] = dragon.AugmentDataList[slot] with { level = level };
            dragon.UpdateAsync().Forget();
        }

        if (SlotOf(augmentId, DragonEquipedRecord.augmentDataList) is >= 0 and var equipedSlot)
        {
            DragonEquipedRecord.EquipAugment(augmentId, level, equipedSlot);
            Publish();
        }
    }

    private static string ResetCurrent()
    {
        var text = DragonSerializer.FromStringResetDragon(Settings.GetString(DragonEquipedRecord.EquipedDragonKey));
        Settings.SetString(DragonShipData.CurrentDragonKey, text);
        DragonShipData.SetCurrentDragon(text);
        return text;
    }

    private static int SlotOf(int augmentId, IEnumerable<DragonPartData> slots) =>
        slots.ToList().FindIndex(slot => slot.id == augmentId);

    private static DragonShipData? FindOwn(int headId) =>
        PlayFabManager.instance is { } backend && backend.TryGetCharacter<DragonShipData>($"{headId}", out var own)
            ? own
            : null;
}
