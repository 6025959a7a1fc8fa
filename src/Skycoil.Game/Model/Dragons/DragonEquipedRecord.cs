/*
 * Holds the equipped dragon in static fields and mirrors it as text in the settings. Init fills
 * the fields through DragonSerializer and then raises Inited; until it has run, the body list is
 * empty and Equip has no body slot to change. Equip and EquipAugment alter one slot and call Save,
 * which writes the whole dragon again. The getters and IsEquiped only read the fields.
 */
namespace Skycoil.Game.Model.Dragons;

/// <summary>The dragon chosen in the hangar. Every change is stored at once.</summary>
public static class DragonEquipedRecord
{
    public const string EquipedDragonKey = "EquipedDragon";
    /// <summary>
    /// Head 1 and bodies 1, 2 and 3, each at level 1 with 2 hit points; no tail and no augments.
    /// </summary>
    public const string DefaultEquipedDragon = "H/1/1/2,B/1/1/2,B/2/1/2,B/3/1/2";

    private const int BodySlots = 3;

    private static readonly List<DragonPartData> Bodies = [];
    private static readonly List<DragonPartData> Augments = [];
    private static DragonPartData _head;
    private static DragonPartData _tail;

    public static event Action? Inited;

    public static DragonPartData headData => _head;

    /// <summary>
    /// This is the live list, not a copy: Init refills the same instance and Equip changes its
    /// entries.
    /// </summary>
    public static IReadOnlyList<DragonPartData> bodyDataList => Bodies;

    public static DragonPartData tailData => _tail;

    /// <summary>By augment slot.</summary>
    public static IReadOnlyList<DragonPartData> augmentDataList => Augments;

    public static void Init()
    {
        DragonSerializer.FromString(Settings.GetString(EquipedDragonKey), out _head, Bodies, out _tail, Augments);
        Inited?.Invoke();
    }

    public static void Save() =>
        Settings.SetString(EquipedDragonKey, DragonSerializer.ToString(_head, Bodies, _tail, Augments));

    public static DragonPartData GetHeadData() => _head;

    public static DragonPartData GetTailData() => _tail;

    /// <summary>
    /// An index past the end gives the default part, with id 0, so a short chain needs no check by
    /// the caller. A negative index throws.
    /// </summary>
    public static DragonPartData GetBodyData(int index) => index < Bodies.Count ? Bodies[index] : DragonPartData.Default;

    public static DragonPartData GetAugmentData(int index) =>
        index < Augments.Count ? Augments[index] : DragonPartData.Default;

    /// <summary>The first three distinct body ids, in chain order.</summary>
    public static IReadOnlyList<int> GetEquipedBodyPartIds() =>
        [.. Bodies.Select(body => body.id).Distinct().Take(BodySlots)];

    /// <summary>For a head, a body or a tail; the slot keeps its level and hit points.</summary>
    public static void Equip(DragonPartType dragonPartType, int dragonPartId)
    {
        // The head and tail are fields, so their id can be set in place. A list indexer returns a
        // copy of the struct, so a body is copied with its new id and written back. A body slot
        // beyond the chain throws before anything is saved.
        switch (dragonPartType)
        {
            case DragonPartType.Head:
                _head.id = dragonPartId;
                break;
            case DragonPartType.Body1 or DragonPartType.Body2 or DragonPartType.Body3:
                var slot = BodySlot(dragonPartType);
                Bodies[slot] = Bodies[slot] with { id = dragonPartId };
                break;
            case DragonPartType.Tail:
                _tail.id = dragonPartId;
                break;
            case DragonPartType.AugmentActive:
                throw new InvalidOperationException(
                    $"Cannot use Equip() for {nameof(DragonPartType.AugmentActive)} type. Use EquipAugment() instead.");
        }

        Save();
    }

    /// <summary>Id 0 and level 0 empty the slot.</summary>
    public static void EquipAugment(int dragonPartId, int level, int index)
    {
        // Fills the gap with empty slots so that the index exists: with one augment and index 3,
        // three are added. They are saved too, as A/0/0/0, which keeps later augments in their
        // slots after a reload.
        while (Augments.Count <= index)
            Augments.Add(default);
        Augments[index] = Augments[index] with { id = dragonPartId, level = level };
        Save();
    }

    /// <summary>
    /// A body must match in its own slot, while an augment counts in whichever slot it sits.
    /// </summary>
    public static bool IsEquiped(DragonPartType dragonPartType, int dragonPartId) => dragonPartType switch
    {
        DragonPartType.Head => _head.id == dragonPartId,
        DragonPartType.Tail => _tail.id == dragonPartId,
        _ when dragonPartType.IsBody() => GetBodyData(BodySlot(dragonPartType)).id == dragonPartId,
        _ => dragonPartType.IsAugment() && HasAugment(Augments, dragonPartId),
    };

    public static bool HasAugment(IEnumerable<DragonPartData> augmentDataList, int dragonPartId) =>
        augmentDataList.Any(augment => augment.id == dragonPartId);

    /// <summary>
    /// Body1 shares its number with Body, so Body1 gives 0, Body2 gives 1 and Body3 gives 2.
    /// </summary>
    private static int BodySlot(DragonPartType bodyType) => bodyType - DragonPartType.Body;
}
