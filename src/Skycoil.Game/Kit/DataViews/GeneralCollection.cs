/*
 * Picks a view template by the record's runtime type and leaves filtering, slots and pooling to
 * the base. The base asks for the template first, spawns a copy and then has it bound to the
 * record.
 */
namespace Skycoil.Game.Kit.DataViews;

/// <summary>A list of mixed records, such as rewards. Each is shown by the template for its type.</summary>
public sealed class GeneralCollection : CollectionBase<BaseView, object>
{
    public Template? m_ShipViewTemplate;
    public Template? m_ModViewTemplate;
    public Template? m_ChestViewTemplate;
    public Template? m_CurrencyViewTemplate;
    public Template? m_WeaponViewTemplate;

    protected override bool TryGetViewTemplateByDb(object _db, out Template? viewTemplate)
    {
        viewTemplate = _db switch
        {
            ShipData => m_ShipViewTemplate,
            ModData => m_ModViewTemplate,
            CurrencyRecord => m_CurrencyViewTemplate,
            ChestData => m_ChestViewTemplate,
            WeaponItemData => m_WeaponViewTemplate,
            _ => null,
        };
        // False for an unlisted type and for a template left unset; the base then throws rather
        // than skip the record.
        return viewTemplate is not null;
    }

    protected override void BindingViewData(BaseView _view, object _db) => _view.AssignData(_db);
}
