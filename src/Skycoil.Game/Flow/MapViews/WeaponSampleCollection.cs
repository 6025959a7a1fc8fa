using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Player.Bag;

namespace Skycoil.Game.Flow.MapViews;

/// <summary>Weapons that are only there to be looked at.</summary>
public sealed class WeaponSampleCollection : CollectionBase<WeaponView, WeaponItemData>
{
    /// <summary>Without it the collection shows nothing.</summary>
    public Template? m_ViewTemplate;

    protected override List<WeaponItemData>? FilterItems(List<WeaponItemData>? before) =>
        m_ViewTemplate is null ? null : before;

    protected override bool TryGetViewTemplateByDb(WeaponItemData _db, out Template? viewTemplate) =>
        (viewTemplate = m_ViewTemplate) is not null;

    protected override void BindingViewData(WeaponView _view, WeaponItemData _db) => _view.AssignData(_db);
}
