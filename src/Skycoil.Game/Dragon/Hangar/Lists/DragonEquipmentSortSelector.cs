namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>Stands behind a control that asks the mixed lists for one order.</summary>
public sealed class DragonEquipmentSortSelector : Component
{
    public DragonEquipmentCollection.eSortBy SortBy;

    public static event Action<DragonEquipmentCollection.eSortBy>? SortByCriteriaRequested;

    public void SortByCriteria() => SortByCriteriaRequested?.Invoke(SortBy);
}
