namespace Skycoil.Game.Flow.MapViews;

/// <summary>The weapons that drop in a stage.</summary>
public sealed class MapSubViewWeapons : MapSubView
{
    public required WeaponSampleCollection m_Collection;

    protected override void InternalUpdateView() =>
        m_Collection.AssignCollection([.. data.WeaponIds.Select(id => WeaponItemData.Create(id, level: 1))]);
}
