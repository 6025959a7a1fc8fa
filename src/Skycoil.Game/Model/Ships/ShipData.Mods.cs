/*
 * Fits mods into typed slots, keeps the list of their ids for the backend, and derives stat
 * summaries from the slots. Loading runs InitModSlots, InitMods and RebuildModStats in that order,
 * as Set does. EquipMod and UnequipMod touch only slots and level subscriptions; the async methods
 * go through Fit or Remove, which also update ids and summaries, then await UpdateAsync and undo
 * the change on a refusal. Only an accepted change raises the ship's event and, for the current
 * ship, ShipChanged.
 */
namespace Skycoil.Game.Model.Ships;

public partial class ShipData
{
    /// <summary>
    /// GetCustomData serialises this list, so it must change along with the slots before
    /// UpdateAsync is awaited. Fit appends, so the order can differ from that of the slots until
    /// ListModsInSlotOrder runs.
    /// </summary>
    private readonly List<string> _equipedMods = [];
    private readonly List<ShipModSlotData> _modSlots = [];

    public event Action<ModData>? EVENT_Equipped;

    public event Action<ModData>? EVENT_Unequipped;

    /// <summary>The instance ids of the equipped mods, as the backend stores them.</summary>
    public IReadOnlyList<string> EquipedMods => _equipedMods;

    /// <summary>The slots of one type form one run, which is filled from its start.</summary>
    public IReadOnlyList<ShipModSlotData> ModSlots => _modSlots;

    public string[] mainStats { get; private set; } = [];

    public float[] mainStatValues { get; private set; } = [];

    public string[] subStats { get; private set; } = [];

    public float[] subStatValues { get; private set; } = [];

    public int modCount { get; private set; }

    public int modHighestLevel { get; private set; }

    public int modHighestRarity { get; private set; }

    public int modHighestStar { get; private set; }

    private IEnumerable<ModData> Mods => _modSlots.Select(slot => slot.Data).OfType<ModData>();

    public bool CanEquipMod(ModData mod) => CanEquipMod(mod, out _, out _, out _);

    /// <summary>Also finds the first free, the first and the last slot of the mod's type.</summary>
    public bool CanEquipMod(ModData mod, out int? emptyIndex, out int? startIndex, out int? endIndex)
    {
        emptyIndex = startIndex = endIndex = null;
        foreach (var (index, slot) in _modSlots.Index())
        {
            if (slot.ModType != mod.GetModType())
                continue;

            startIndex ??= index;
            endIndex = index;
            if (slot.Data is null)
                emptyIndex ??= index;
        }

        return emptyIndex.HasValue;
    }

    public bool IsEquippedMod(ModData data) => SlotOf(data) >= 0;

    /// <summary>Changes the slots alone; <see cref="EquipModAsync"/> also stores and announces it.</summary>
    public bool EquipMod(ModData mod)
    {
        // The result can be ignored because the indexes say more: no start means that the ship has
        // no slot of this type, a start without a free slot means that the run is full.
        CanEquipMod(mod, out var emptyIndex, out var startIndex, out _);
        if (emptyIndex is not { } free)
        {
            Log.Warning(startIndex is null
                ? "Cannot equip mod to ship, no suitable mod slot"
                : "Mod slot full, cannot equip");
            return false;
        }

        _modSlots[free].Data = mod;
        // Keeps modHighestLevel right when the mod levels up. UnequipMod and InitModSlots end the
        // subscription, or a mod that has left would go on calling this ship.
        mod.LevelIncreased += RebuildModStatHighestLevel;
        return true;
    }

    /// <summary>Changes the slots alone. The later mods of the same type close the gap.</summary>
    public bool UnequipMod(ModData mod)
    {
        var found = SlotOf(mod);
        if (found < 0)
        {
            Log.Warning("Cannot find the mod to remove");
            return false;
        }

        // The mod moves to the end of its type's run before it is cleared, so the gap ends up
        // last. With A, B, C in slots 0 to 2, removing A gives B, C, A and then B, C, empty.
        var last = Math.Max(found, _modSlots.FindLastIndex(slot => slot.ModType == mod.GetModType()));
        MoveMod(from: found, to: last);
        _modSlots[last].Data = null;
        mod.LevelIncreased -= RebuildModStatHighestLevel;
        return true;
    }

    /// <summary>If the backend refuses the change, the mod is taken out again.</summary>
    public async Task<bool> EquipModAsync(ModData mod)
    {
        if (IsBusy("equip mod"))
            return false;

        // Held across the backend call and a possible rollback, but given up before the events
        // below, so handlers run after the lock's scope has ended.
        using (mod.m_Modify.AquireLock(this))
        {
            if (!Fit(mod))
                return false;

            if (!await UpdateAsync())
            {
                Remove(mod);
                PlayFabManager.Required.TellRefused();
                return false;
            }
        }

        EVENT_Equipped?.Invoke(mod);
        AnnounceIfCurrent();
        return true;
    }

    /// <summary>If the backend refuses the change, the mod goes back into its slot.</summary>
    public async Task<bool> UnequipModAsync(ModData mod)
    {
        if (IsBusy("unequip mod"))
            return false;

        using (mod.m_Modify.AquireLock(this))
        {
            // Read before Remove, which clears the position that PutBack needs.
            var slot = SlotOf(mod);
            if (!Remove(mod))
                return false;

            if (!await UpdateAsync())
            {
                PutBack(mod, slot);
                PlayFabManager.Required.TellRefused();
                return false;
            }
        }

        EVENT_Unequipped?.Invoke(mod);
        AnnounceIfCurrent();
        return true;
    }

    public void InitModSlots()
    {
        // Mods reads the slots lazily, so the subscriptions must end before the slots are cleared;
        // afterwards there would be nothing left to enumerate.
        foreach (var mod in Mods)
            mod.LevelIncreased -= RebuildModStatHighestLevel;
        _modSlots.Clear();
        if (Setting is null)
            return;

        AddSlots(ModType.Attacker, Setting.Mod_Slots_Attacker);
        AddSlots(ModType.Shield, Setting.Mod_Slots_Shield);
        AddSlots(ModType.Support, Setting.Mod_Slots_Support);
        AddSlots(ModType.Pet, Setting.Mod_Slots_Pet);
    }

    public void InitMods(IEnumerable<ModData> equipedMods)
    {
        foreach (var mod in equipedMods)
            EquipMod(mod);
    }

    /// <summary>Ids that name no mod, and mods that don't fit, are dropped.</summary>
    public void InitMods(IEnumerable<string> equipedMods)
    {
        foreach (var id in equipedMods)
        {
            if (PlayFabManager.Required.TryGetItem(id, out ModData? mod))
                EquipMod(mod);
        }

        // Rebuilt from the slots, so dropped ids also leave the list. Stored ids of a shield, an
        // unknown item and an attacker become attacker, shield, as attacker slots come first.
        ListModsInSlotOrder();
    }

    public void RebuildModStats()
    {
        // Entry i of mainStats and of mainStatValues belongs to the same mod, in slot order with
        // empty slots skipped. Sub stats are flattened: mods with two and one of them give two
        // main entries but three sub entries.
        ModData[] mods = [.. Mods];
        mainStats = [.. mods.Select(mod => $"{mod.GetMainStat()}")];
        mainStatValues = [.. mods.Select(mod => mod.GetMainStatValue())];
        subStats = [.. mods.SelectMany(mod => mod.GetSubStats()).Select(stat => $"{stat}")];
        subStatValues = [.. mods.SelectMany(mod => mod.GetSubStatValues())];
        modCount = mods.Length;
        modHighestRarity = Highest(mod => (int)mod.GetRarity());
        modHighestStar = Highest(mod => mod.GetStar());
        RebuildModStatHighestLevel();
    }

    public void RebuildModStatHighestLevel() => modHighestLevel = Highest(mod => mod.GetLevel());

    /// <summary>
    /// DefaultIfEmpty supplies a 0, without which Max would throw on a ship that has no mods.
    /// </summary>
    private int Highest(Func<ModData, int> value) => Mods.Select(value).DefaultIfEmpty().Max();

    /// <summary>
    /// Matches by instance id and not by reference; -1 means not equipped.
    /// </summary>
    private int SlotOf(ModData mod) => _modSlots.FindIndex(slot => slot.Data?.ItemInstanceId == mod.ItemInstanceId);

    private void AddSlots(ModType type, int count)
    {
        for (var i = 0; i < count; i++)
            _modSlots.Add(new(type));
    }

    /// <summary>The mods in between shift by one slot, and keep their order.</summary>
    private void MoveMod(int from, int to)
    {
        var moved = _modSlots[from].Data;
        var step = Math.Sign(to - from);
        // Works in both directions: moving slot 2 to 0 turns A, B, C into C, A, B. With equal
        // indexes the step is 0 and the loop never runs.
        for (var i = from; i != to; i += step)
            _modSlots[i].Data = _modSlots[i + step].Data;
        _modSlots[to].Data = moved;
    }

    private bool Fit(ModData mod)
    {
        if (!EquipMod(mod))
            return false;

        _equipedMods.Add(mod.ItemInstanceId);
        RebuildModStats();
        return true;
    }

    private bool Remove(ModData mod)
    {
        if (!UnequipMod(mod))
            return false;

        _equipedMods.Remove(mod.ItemInstanceId);
        RebuildModStats();
        return true;
    }

    private void PutBack(ModData mod, int formerSlot)
    {
        if (!EquipMod(mod))
            return;

        // Other mods may have left while the backend was answering, and a run of slots has no gaps.
        var slot = SlotOf(mod);
        // EquipMod used the first free slot, behind the mods that had closed the gap. A mod from
        // slot 0 that landed in slot 2 moves back to 0; one from slot 2 that landed in slot 0
        // stays there.
        MoveMod(from: slot, to: Math.Min(slot, formerSlot));
        ListModsInSlotOrder();
        RebuildModStats();
    }

    private void ListModsInSlotOrder()
    {
        _equipedMods.Clear();
        _equipedMods.AddRange(Mods.Select(mod => mod.ItemInstanceId));
    }
}
