using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Battle.Drops;

/// <summary>
/// While it is enabled, waves drop the bodies that the dragon has equipped in place of their map's weapons.
/// </summary>
public sealed class UseEquipedBodyPartIdsForDrop : Component
{
    public required MapController MapController;

    protected override void OnEnabled() => MapController.GetWeaponIds = DragonEquipedRecord.GetEquipedBodyPartIds;

    protected override void OnDisabled() => MapController.GetWeaponIds = null;
}
