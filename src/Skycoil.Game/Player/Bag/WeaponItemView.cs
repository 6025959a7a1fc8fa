/*
 * Carries one weapon through a drag and decides what its drop does. OnBeginDrag has the shop make
 * an offer, and OnEndDrag withdraws it. OnDrop empties the slot that the tile came from, then
 * picks merge, swap, sale or move. The collections learn of each change through SetIn, which picks
 * the guns or the bag by the slot's ShipSlot mark. A tile that is merged or sold goes back to the
 * pool that OnSpawned noted.
 */
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Player.Bag;

/// <summary>A weapon's tile. Dropping it merges, swaps, moves or sells the weapon.</summary>
public sealed class WeaponItemView : Draggable, ISpawnObject
{
    public required WeaponView m_WeaponView;
    public ParticleSystem? m_CreateEffect;
    public Template? m_WeaponMergeTemplate;

    private ObjectPool? pool;

    public float alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    /// <summary>A null is ignored.</summary>
    public WeaponItemData? Data
    {
        get => m_WeaponView.data;
        set
        {
            if (value is null)
                return;

            Log.Info($"WeaponItemView assign {value}.");
            m_WeaponView.AssignData(value);
        }
    }

    /// <summary>
    /// Instance isn't cleared when its component is destroyed, so this property and the two below
    /// turn a dead one into null, and callers need only a null check.
    /// </summary>
    private static WeaponShop? Shop => WeaponShop.Instance.IsAlive ? WeaponShop.Instance : null;

    private static WeaponItemCollection? Bag =>
        WeaponItemCollection.Instance.IsAlive ? WeaponItemCollection.Instance : null;

    private static EquippedWeaponItemCollection? Guns =>
        EquippedWeaponItemCollection.Instance.IsAlive ? EquippedWeaponItemCollection.Instance : null;

    public void Init(Transform? dragPivot, WeaponItemData data)
    {
        InitDrag(dragPivot);
        Data = data;
        if (IsActiveAndEnabled)
            m_CreateEffect?.Play();
    }

    public void OnSpawned(ObjectPool pool) => this.pool = pool;

    public void OnDespawned(ObjectPool pool)
    {
        // Only the pool noted at the last spawn may take the tile back; any other throws.
        if (pool != this.pool)
            throw new InvalidOperationException("Logic flow error.");
    }

    public void InternalDespawn()
    {
        if (pool is null)
            Log.Error("Despawn before even spawn.");
        else
            pool.Despawn(SceneObject);
    }

    public void MergeVFX(WeaponItemView target)
    {
        if (m_WeaponMergeTemplate is not null)
        {
            // The effect hangs beside this tile and not under it, so it doesn't go along when
            // MergeInto hands the tile back to the pool.
            pool?.Spawn(m_WeaponMergeTemplate, target.Transform.Position, target.Transform.Rotation, Transform.Parent)?
                .Require<WeaponMergeHandler>().StartMerge(target, Data!);
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        // A tile without data counts as level 0, which makes no offer.
        Shop?.SetSellPoint(Data?.Level ?? 0);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        WithdrawOffer();
    }

    public override void OnDrop(PointerEvent pointer, DragDropZone zone)
    {
        EndDrop(goesBack: zone.Invalid);
        if (zone.Invalid)
            return;

        isValidDrop = true;
        var home = previousParent ?? Transform.Parent!;

        // A drop on a slot beside its tile counts as one on the tile. This tile has left its own slot for the drag.
        var other = zone.SceneObject.GetAllInChildren<WeaponItemView>().Find(tile => tile != this);
        // The old slot is emptied before the branches, because some of them fill it again. Dropped
        // back on its own slot, the tile finds no other, and MoveTo enters it there anew; in a
        // swap the other tile takes the slot. Emptying it afterwards would wipe those entries.
        SetIn(home, null);
        if (other is not null && WeaponItemData.CanMerge(Data, other.Data))
            MergeInto(other, fromGunSlot: IsGunSlot(home));
        else if (other is not null)
            SwapWith(other, home);
        else if (zone.SceneObject.Get<TrashSlot>() is not null)
            Sell();
        else
            MoveTo(zone.Transform);
    }

    private static void WithdrawOffer() => Shop?.SetSellPoint(level: 0);

    private static bool IsGunSlot(Transform slot) => slot.SceneObject.Get<ShipSlot>() is not null;

    /// <summary>Tells the slot's collection what it holds now.</summary>
    private static void SetIn(Transform slot, WeaponItemView? tile) =>
        (IsGunSlot(slot) ? Guns : (WeaponSlotCollection?)Bag)?.Set(slot, tile?.m_WeaponView);

    /// <summary>
    /// Moves the tile in the scene first, so that it already hangs under the slot when the
    /// collection records it.
    /// </summary>
    private void Enter(Transform slot)
    {
        Transform.SetParent(slot);
        Transform.Position = slot.Position;
        SetIn(slot, this);
    }

    private void MergeInto(WeaponItemView other, bool fromGunSlot)
    {
        // The effect copies the target's old weapon, which the next line overwrites with the
        // merged one.
        MergeVFX(other);
        var merged = other.Data = WeaponItemData.CreateIncreasedLevel(other.Data!);
        SetIn(other.Transform.Parent!, other);
        WithdrawOffer();
        InternalDespawn();
        // Only a merge that began outside the gun slots is recorded and announced.
        if (fromGunSlot)
            return;

        AnalyticController.RecordEvent_MergeWeapon(merged.GetWeaponId(), merged.Level);
        Bag?.RaiseWeaponMerged();
    }

    private void SwapWith(WeaponItemView other, Transform home)
    {
        // The other tile's parent must be read while it still hangs there. With these two lines
        // turned round, both tiles would end up in home.
        Enter(other.Transform.Parent!);
        other.Enter(home);
    }

    private void Sell()
    {
        // Selling pays the offer made when the drag began, so it has to come before the
        // withdrawal, which sets that offer to 0.
        Shop?.Sell();
        WithdrawOffer();
        InternalDespawn();
    }

    private void MoveTo(Transform slot)
    {
        Enter(slot);
        if (IsGunSlot(slot))
            Guns?.RaiseWeaponEquipped();
    }
}
