/*
 * Follows two heads through a visit to the hangar: the one equipped last and the one deployed.
 * Enabling the list starts both afresh from the equipped card, equip events move the first, and
 * Deploy copies it to the second. On disabling, the stored trial key decides what happens: if it
 * exists, the deployed head's id is saved under it for the return, and otherwise the deployed head
 * is equipped again.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>
/// A list that tells the head which is equipped, perhaps only to be looked at, from the one that is deployed. The
/// player leaves the hangar with the deployed one.
/// </summary>
public abstract class HeadTrackingList : CardList
{
    public bool CanSelectLocked;
    public PlayerWeaponMapping? HeadMapping;

    /// <summary>Without one, an owned head is deployed as it is equipped.</summary>
    public Button? DeployButton;

    public DragonEquipment? deployedShip { get; private set; }

    public DragonEquipment? equipedShip { get; private set; }

    /// <summary>
    /// Read afresh at each step, so a subclass may change its answer while the list is enabled.
    /// </summary>
    protected virtual bool TracksHeads => true;

    public void Deploy()
    {
        // Also fails for null. A locked head never replaces the deployed one, however long it is
        // looked at.
        if (equipedShip is not { IsUnlocked: true })
            return;

        deployedShip = equipedShip;
        Log.Info($"{nameof(deployedShip)}={deployedShip.DragonPartId}");
    }

    /// <summary>The higher level or rarity first, then the higher of the other, then the lower id.</summary>
    protected static (int, int, int) Merit(DragonEquipment card, bool byRarity) => byRarity
        ? (-(int)card.DragonPartRarity, -card.GetUpgradeLevel(), card.DragonPartId)
        : (-card.GetUpgradeLevel(), -(int)card.DragonPartRarity, card.DragonPartId);

    protected override void OnCreated()
    {
        DragonEquipment.Equiped += OnEquiped;
        DeployButton?.Clicked.Add(Deploy);
    }

    protected override void OnEnabled()
    {
        UpdateView();
        // Deploy leaves the old value when the equipped head is locked, so without this a head
        // from the last visit could linger.
        deployedShip = equipedShip = null;
        foreach (var card in dragonEquipments)
            card.SceneObject.Get<Toggle>()?.SetSilently(card.IsEquiped);

        if (!TracksHeads)
            return;

        if (dragonEquipments.FindLast(card => card is { ShowsHead: true, IsEquiped: true }) is { } equiped)
        {
            Track(equiped);
            Deploy();
        }

        // Has to follow Deploy above, so that the head noted before the trial wins over the
        // equipped one.
        if (Settings.HasKey(HangerPage.OpenHangerKey))
            RecallDeployedHead();
    }

    protected override void OnDisabled()
    {
        if (!TracksHeads)
            return;

        if (Settings.HasKey(HangerPage.OpenHangerKey))
            NoteDeployedHead();
        else
            SwitchBack();
    }

    protected override void OnDestroyed()
    {
        DragonEquipment.Equiped -= OnEquiped;
        DeployButton?.Clicked.Remove(Deploy);
    }

    private void OnEquiped(IDragonPart part)
    {
        // Equip events also come for other parts, and those match no head card here.
        if (!TracksHeads || dragonEquipments.Find(card => card.ShowsHead && card.DragonPart == part) is not { } head)
            return;

        Track(head);
        if (DeployButton is null)
            Deploy();
    }

    private void Track(DragonEquipment head)
    {
        equipedShip = head;
        DeployButton?.Interactable = head.IsUnlocked;
        Log.Info($"{nameof(equipedShip)}={head.DragonPartId}");
    }

    private void NoteDeployedHead()
    {
        // The key then keeps the value that the start of the trial gave it, which is
        // NoDeployedHead.
        if (deployedShip is null)
            return;

        Log.Info($"Leaving hanger due to trial, save {nameof(deployedShip)}={deployedShip.DragonPartId}");
        Settings.SetInt(HangerPage.OpenHangerKey, deployedShip.DragonPartId);
    }

    private void RecallDeployedHead()
    {
        var id = Settings.GetInt(HangerPage.OpenHangerKey);
        Log.Info($"{nameof(deployedShip)}={id}");
        // NoDeployedHead is -1 and cards have ids above 0, so it finds nothing and the head
        // deployed on enabling stays.
        deployedShip = dragonEquipments.Find(card => card is { ShowsHead: true, IsUnlocked: true }
            && card.DragonPartId == id) ?? deployedShip;
        // If the key stayed, the next normal exit would be taken for the start of a trial and
        // would not switch back.
        Settings.Delete(HangerPage.OpenHangerKey);
    }

    private void SwitchBack()
    {
        // No owned head was equipped during this visit or deployed, so an owned one is sought
        // elsewhere.
        if (deployedShip is null)
        {
            HeadOwnership.EquipOwnedHeadIfLocked();
        }
        else if (deployedShip != equipedShip)
        {
            Log.Info($"Leaving hanger normally, switch back to {nameof(deployedShip)}={deployedShip.DragonPartId}");
            deployedShip.Equip();
        }
    }
}
