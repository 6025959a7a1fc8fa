namespace Skycoil.Game.ShipViews.Inventory;

/// <summary>A made-up mod of every kind and class, to judge their cards by. It needs no backend.</summary>
public sealed class TestModIconCollection : InventoryModCollection
{
    /// <summary>Shows each mod at the top of its class, rather than one level below.</summary>
    public bool m_MaxLevel;

    protected override eSorting[] SortingCycle => [eSorting.Type, eSorting.Level];

    protected override bool AllowsCustomSorting => false;

    protected override List<ModData> GetDataSource() =>
    [
        .. from stat in Enum.GetValues<ModMainStatType>()
           where stat != ModMainStatType.Max
           from nextClass in Parameter.Instance.Data.MainLevelAtMilestoneLevels.Skip(1)
           select ModData.Create(stat, seed: 0, ModData.ModRarity.Common, star: 1, nextClass - (m_MaxLevel ? 1 : 2)),
    ];

    protected override void OnFirstFrame()
    {
        InitSorting();
        UpdateCollection();
    }
}
