using Skycoil.Game.Battle;

namespace Skycoil.Game.Player.Bag;

/// <summary>The bag of spare weapons, emptied at every start. It must stay active while its page is hidden.</summary>
public sealed class WeaponItemCollection : WeaponSlotCollection
{
    /// <summary>A slot may have been filled or emptied.</summary>
    public readonly Signal CanAddChanged = new();
    public readonly Signal WeaponMerged = new();

    public static WeaponItemCollection? Instance { get; private set; }

    public override void SetShipData(ShipData ship)
    {
        (m_ShipData, SlotCount) = (ship, ship.BagAmount);
        Clear();
        CanAddChanged.Raise();
    }

    /// <summary>A full bag refuses it, with a warning.</summary>
    public void Add(WeaponItemData weapon)
    {
        if (TryAddToEmptySlot(weapon))
            CanAddChanged.Raise();
    }

    public void RaiseWeaponMerged() => WeaponMerged.Raise();

    protected override void OnSlotChanged(int index, WeaponItemData? weapon) => CanAddChanged.Raise();

    protected override void BindingViewData(WeaponView _view, WeaponItemData _db)
    {
        Log.Info($"WeaponItemCollection bind {_db} to view.");
        base.BindingViewData(_view, _db);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => StartRoutine(FollowGame());

    protected override void OnDestroyed()
    {
        if (GameController.Instance.IsAlive)
            GameController.Instance.GameStarted -= UpdateCollection;
    }

    private IEnumerator<Wait> FollowGame()
    {
        yield return Wait.Until(() => GameController.Instance.IsAlive);
        GameController.Instance!.GameStarted += UpdateCollection;
        UpdateCollection();
    }
}
