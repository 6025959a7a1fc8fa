/*
 * Shows a weapon item on a pickup and adds it to the bag when a ship collects it. Any other player
 * only sets off the base pickup's sound and signal. The view is filled from Data on each enable,
 * so a later change of Data needs another call to UpdateView.
 */
using Skycoil.Game.Player;
using Skycoil.Game.Player.Bag;
using Skycoil.Game.Player.Ships;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Battle.Pickups;

/// <summary>A weapon for a ship's bag. The spawner sets the item before activating it.</summary>
public sealed class WeaponDrop : Collectable
{
    private static readonly (string Name, int Step)[] TutorialSteps = [("1stWaveGet1stWeapon", 5), ("1stWaveGet2ndWeapon", 6)];

    public PlayerWeaponMapping? PlayerWeaponMapping;
    public SpriteRenderer? WeaponTypeIcon;
    public SpriteRenderer? WeaponIcon;
    public TextRenderer? LevelText;
    public bool IsTutorial;
    public WeaponItemData? Data;

    public Template? GetWeaponTemplate(WeaponItemData? data) =>
        data is null ? null : PlayerWeaponMapping?.Find(data.GetWeaponId());

    public void UpdateView()
    {
        if (Data is null)
            return;

        LevelText?.Text = $"{Data.Level}";
        // The level is already shown by now; without a template or weapon component, both icons
        // keep their earlier sprites.
        if (GetWeaponTemplate(Data)?.Get<PlayerWeaponBase>() is not { } weapon)
            return;

        if (WeaponVisualElements.TryGetWeaponTypeMapping(weapon.WeaponType, out var type))
            WeaponTypeIcon?.Sprite = type.Sprite;
        WeaponIcon?.Sprite = weapon.Icon;
    }

    public override void Collect(IPlayer player)
    {
        base.Collect(player);
        if (player is not ShipController)
            return;

        if (Data is not null && WeaponItemCollection.Instance.IsAlive)
            WeaponItemCollection.Instance.Add(Data);
        if (!IsTutorial)
            return;

        // Takes the first step not yet sent, so the order of TutorialSteps matters: with none sent
        // it records step 5, with 5 sent it records step 6, and with both sent nothing.
        foreach (var (name, step) in TutorialSteps.Where(next => !AnalyticController.IsTutorialFunnelStepSent(next.Step)).Take(1))
            AnalyticController.RecordEvent_TutorialFunnel(name, step, player.ShipData);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateView();
    }
}
