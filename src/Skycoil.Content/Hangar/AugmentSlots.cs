/*
 * Builds the column of augment slots and the looks and names that go with the augment types.
 * Column makes one collection component with a blank card for each slot, then a clickable frame
 * around each card, matched by index. Whenever a card is updated, its frame works out afresh from
 * the equipped head which level opens the slot.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Hangar;

/// <summary>The equipped head's augment slots.</summary>
public static class AugmentSlots
{
    /// <summary>The most that any head has.</summary>
    public const int Count = 4;

    private const float SlotSize = 140f;

    /// <summary>By part type: the outline that its augments have.</summary>
    public static DragonAppearance EmptyLooks => field ??= new()
    {
        Sprites =
        [
            .. new Sprite?[(int)DragonPartType.Augment],
            Sprites.Get("augments/slot-weapon"),
            Sprites.Get("augments/slot-defensive"),
            Sprites.Get("augments/slot-active"),
        ],
    };

    /// <summary>
    /// Any other type, plain Augment included, is named as a weapon augment.
    /// </summary>
    public static string NameOf(DragonPartType type) => Terms.Get(type switch
    {
        DragonPartType.AugmentDefensive => "Hangar/Defensive",
        DragonPartType.AugmentActive => "Hangar/Active",
        _ => "Hangar/Weapon",
    });

    public static Box Column()
    {
        // The cards must be in the collection before the frames are made, as Slot looks its card
        // up there by index.
        var slots = new CurrentDragonAugmentCollection
        {
            DragonHeadUnlockSettings = DragonHeadUnlockSettings.Instance,
            EvolvePassiveSettings = EvolvePassiveSettings.Instance,
            AugmentEquipments = [.. Enumerable.Range(0, Count).Select(_ => PartCards.Blank(DragonPartType.Augment))],
        };
        return Widgets.Column(Figure(Term("Hangar/Augments")).AtSize(30f).Colored(Palette.Brass))
            .Named("Augment slots").Spaced(Gap.Tiny).With(slots)
            .Holding([.. Enumerable.Range(0, Count).Select(index => Slot(slots, index))]);
    }

    private static Button Slot(CurrentDragonAugmentCollection slots, int index)
    {
        var card = slots.AugmentEquipments[index];
        var circle = Tag("", Tone.Quiet).Tall(48f).Padded(new(Gap.Small, 0f)).At(Anchor.TopLeft, -Gap.Small);
        var needs = Figure("").AtSize(TextSize.Smallest).At(Anchor.Bottom);
        card.ViewUpdated.Wire(_ =>
        {
            // Read at each update rather than once, since another head may have been equipped in
            // the meantime.
            var head = DragonEquipedRecord.headData.id;
            // Slots open by evolve level, but the label counts in upgrades: at 10 upgrades per
            // evolve, a slot of evolve level 2 would read 20.
            var opensAt = slots.SlotsOf(head).ElementAtOrDefault(index).EvolveLevel
                * DragonUpgradeRecord.UpgradesPerEvolve;
            needs.Text = Terms.Get("Parts/Level", ("level", opensAt));
            // The label goes away as soon as the level is reached: for 20 it shows at 19 and is
            // hidden at 20.
            needs.SceneObject.Active = DragonUpgradeRecord.GetUpgradeAndEvolveLevelById(head).Upgrade < opensAt;
        });

        // The portrait is smaller than the frame by one small gap, which leaves half a gap on each
        // side. Names count from 1, so index 0 is "Slot 1".
        var well = Well(card.Portrait(SlotSize - Gap.Small)).Named($"Slot {index + 1}").Padded(0f)
            .Sized(SlotSize, SlotSize).Holding(circle, needs);
        return Clickable(well.With(card, new UpdateDragonEquipmentLevelCircle
        {
            DragonEquipment = card,
            LevelCircle = circle,
            LevelText = circle.Label,
        }));
    }
}
