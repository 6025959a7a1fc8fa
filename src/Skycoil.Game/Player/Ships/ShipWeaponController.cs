/*
 * Mounts and fires the ship's guns while the game is in its playing stage. Init takes the ship's
 * record and subscribes CheckEnable to stage changes, which switches the whole component on or
 * off. While it is on, OnFrame waits for a touch to begin and calls StartShooting; switching it
 * off stops the guns through OnDisabled. One index runs through Locators, weapons and the record's
 * gun slots alike, so their orders must agree.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Touches;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Ships;

/// <summary>At each wave's first press it mounts what the gun slots hold, and fires it until the wave is over.</summary>
public sealed class ShipWeaponController : Component
{
    public PlayerWeaponMapping? PlayerWeaponMapping;

    private readonly TouchUtility _touchUtility = new();

    /// <summary>In the order of their names, which is that of the gun slots.</summary>
    private WeaponLocator[]? weaponLocators;
    private PlayerWeaponBase?[] weapons = [];

    public ShipData? Data { get; private set; }

    public bool IsShooting { get; private set; }

    private WeaponLocator[] Locators => weaponLocators ??=
        [.. SceneObject.GetAllInChildren<WeaponLocator>()
            .OrderBy(locator => locator.SceneObject.Name, StringComparer.Ordinal)];

    public void Init(ShipData data)
    {
        Data = data;
        // Init runs again whenever the ship is enabled again; without this the handler would be
        // subscribed twice.
        StopListening();
        if (GameController.Instance.IsAlive)
            GameController.Instance.GameStageChanged += CheckEnable;
        // The stage may already be the right one, and then no change would follow to switch this
        // on.
        CheckEnable();
    }

    public void CheckEnable() => Enabled =
        !GameController.Instance.IsAlive || GameController.Instance.GameStage == GameController.eGameStage.GameMode;

    public void StartShooting()
    {
        // Later presses end here, so the guns are mounted and started once until StopShooting.
        if (IsShooting)
            return;

        IsShooting = true;
        EquipWeapons();
        Array.ForEach(weapons, weapon => weapon?.StartShooting());
    }

    public void StopShooting()
    {
        if (!IsShooting)
            return;

        IsShooting = false;
        Array.ForEach(weapons, weapon => weapon?.StopShooting());
    }

    public void EquipWeapons()
    {
        // Resizing keeps the weapons already mounted, which EquipWeaponAt can then reuse.
        Array.Resize(ref weapons, Locators.Length);
        for (var slot = 0; slot < weapons.Length; slot++)
            EquipWeaponAt(slot);
    }

    /// <summary>A weapon of the same kind stays, and only takes the new level.</summary>
    public void EquipWeaponAt(int slot)
    {
        // Until the first EquipWeapons the array is empty, so every slot is refused.
        if (slot < 0 || slot >= weapons.Length)
            return;

        var (locator, item) = (Locators[slot], Data?.GunSlots.ElementAtOrDefault(slot));
        var template = GetWeaponTemplate(item);
        // The kind is told by the name that a copy shares with its template. An emptied slot has
        // no template, so its name is null and the old weapon goes too.
        if (weapons[slot] is { } mounted && mounted.SceneObject.Name != template?.Name)
        {
            mounted.SceneObject.Destroy();
            weapons[slot] = null;
        }

        if (item is null || template is null)
            return;

        var muzzle = locator.Transform;
        // A copy is made just for an empty slot, but the anchor, level and record below are set
        // each time, so a kept weapon gets them as well.
        var weapon = weapons[slot] ??= template.Copy(muzzle.Position, muzzle.Rotation, muzzle).Require<PlayerWeaponBase>();
        weapon.Anchor = locator.Anchor;
        weapon.Level = item.Level;
        weapon.ShipData = Data;
    }

    public Template? GetWeaponTemplate(WeaponItemData? item) =>
        item is null ? null : PlayerWeaponMapping?.Find(item.GetWeaponId());

    protected override void OnFrame()
    {
        if (_touchUtility.TryGetTouch(out var touch) && touch.Phase == TouchPhase.Began)
            StartShooting();
    }

    protected override void OnDisabled() => StopShooting();

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (GameController.Instance.IsAlive)
            GameController.Instance.GameStageChanged -= CheckEnable;
    }
}
