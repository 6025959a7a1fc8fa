using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>A mod's card. It redraws itself after every change of its mod.</summary>
public sealed class ModView : BaseView<ModView, ModSubView, ModData>
{
    public void AllowModify() => Boardcast(subView => subView.AllowModify());

    public void DisallowModify() => Boardcast(subView => subView.DisallowModify());

    /// <summary>Tells the card's button whom to call.</summary>
    public void SetClickCallback(Action<ModData> callback) =>
        subViews.OfType<ModSubViewCallbackButton>().FirstOrDefault()?.SetCallback(callback);

    /// <summary>Tells every part that refers to a ship where to find it.</summary>
    public void SetShipReference(ModSubViewShipReferenceBase.GetShipMethod getShip)
    {
        foreach (var part in subViews.OfType<ModSubViewShipReferenceBase>())
            part.SetShipReference(getShip);
    }

    protected override void InternalAddListener()
    {
        base.InternalAddListener();
        if (data is null)
            return;

        data.LevelIncreased += InternalUpdateView;
        data.EVENT_Modified += InternalUpdateView;
        if (data.m_Modify.IsLocked)
            DisallowModify();
        else
            AllowModify();
        data.m_Modify.Locked += DisallowModify;
        data.m_Modify.Released += AllowModify;
    }

    protected override void InternalRemoveListener()
    {
        base.InternalRemoveListener();
        if (data is null)
            return;

        data.LevelIncreased -= InternalUpdateView;
        data.EVENT_Modified -= InternalUpdateView;
        data.m_Modify.Locked -= DisallowModify;
        data.m_Modify.Released -= AllowModify;
    }
}
