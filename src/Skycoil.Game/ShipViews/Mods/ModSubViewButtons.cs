using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.ShipViews.Ships;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Equips, unequips and sells the mod, unless it is changing or gone: then a click is ignored.</summary>
public sealed class ModSubViewButtons : ModSubViewShipReferenceBase
{
    public UIButtonText? m_SellButton;
    public UIButtonText? m_EquipButton;
    public UIButtonText? m_UnequipButton;

    /// <summary>Shown while the ship carries the mod.</summary>
    public Transform? m_Equipped;

    /// <summary>Shown while it doesn't.</summary>
    public Transform? m_Unequipped;

    public readonly EquipChanged Event_EquipChanged = new();

    /// <summary>The part may have been given another ship by the time it stops listening.</summary>
    private ShipData? _listenedTo;

    public bool CanEquip => IsEquipped || shipData?.CanEquipMod(data) == true;

    public override void AddListener()
    {
        _listenedTo = shipData;
        _listenedTo?.EVENT_Equipped += UpdateEditButtonStatus;
        m_EquipButton?.button.Clicked.Add(Equip);
        m_UnequipButton?.button.Clicked.Add(Unequip);
        m_SellButton?.button.Clicked.Add(Sell);
    }

    public override void RemoveListener()
    {
        _listenedTo?.EVENT_Equipped -= UpdateEditButtonStatus;
        _listenedTo = null;
        m_EquipButton?.button.Clicked.Remove(Equip);
        m_UnequipButton?.button.Clicked.Remove(Unequip);
        m_SellButton?.button.Clicked.Remove(Sell);
    }

    public void UpdateEditButtonStatus(ModData? mod)
    {
        m_EquipButton?.button.Interactable = CanEquip;
        m_Equipped?.SceneObject.Active = IsEquipped;
        m_Unequipped?.SceneObject.Active = !IsEquipped;
    }

    public void Equip() => UnlessBusy(() => AnnounceAsync(EquipAsync(), equipped: true));

    public void Unequip() => UnlessBusy(() => AnnounceAsync(UnequipAsync(), equipped: false));

    public void Sell() => UnlessBusy(() => SellAsync(data));

    public async Task<bool> EquipAsync() => shipData is { } ship && await ship.EquipModAsync(data);

    public async Task<bool> UnequipAsync() => shipData is { } ship && await ship.UnequipModAsync(data);

    protected override void InternalUpdateView() => UpdateEditButtonStatus(data);

    private static async Task SellAsync(ModData mod)
    {
        if (!await Fleet.UnequipAsync([mod]))
            return;
        await mod.DecomposeAsync();
        mod.ConsumeLastReward(out _);
        if (ModInfoView.Instance.IsAlive)
            ModInfoView.Instance.viewObject.Disappear();
    }

    /// <summary>The view may outlive the mod, which the backend then no longer holds.</summary>
    private void UnlessBusy(Func<Task> action)
    {
        if (data.m_Modify.IsLocked)
            Log.Info($"Ignore click, {data.m_Modify.ToString(detail: true)}");
        else if (!PlayFabManager.Required.TryGetItem<ModData>(data.ItemInstanceId, out _))
            Log.Info($"Ignore click, {data} has been sold.");
        else
            action().Forget();
    }

    private async Task AnnounceAsync(Task<bool> change, bool equipped)
    {
        if (await change)
            Event_EquipChanged.Raise(equipped);
    }

    /// <summary>Carries true after an equip, and false after an unequip.</summary>
    public sealed class EquipChanged : Signal<bool>;
}
