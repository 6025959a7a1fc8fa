using VUJ;

namespace Skycoil.Game.Battle.Hud;

/// <summary>An icon for each kind of recharge shield that the current ship has, with the number that are ready.</summary>
public sealed class RechargeShieldDisplay : Component
{
    public SceneObject? CollisionShield;
    public UITextComponent? CollisionShieldText;
    public SceneObject? ProjectileShield;
    public UITextComponent? ProjectileShieldText;

    /// <summary>No ship has one, so it is only ever hidden.</summary>
    public SceneObject? UltimateShield;

    protected override void OnFirstFrame()
    {
        UltimateShield?.Active = false;
        ShipData.RechargeShieldsChanged += UpdateView;
        UpdateView();
    }

    // A shield recharges without an event.
    protected override void OnFrame()
    {
        if (CollisionShield is { IsActiveInHierarchy: true })
            CollisionShieldText?.text = ShipData.Current.GetRechargeShieldAgainstCollisionActivatedCount().ToString();
        if (ProjectileShield is { IsActiveInHierarchy: true })
            ProjectileShieldText?.text = ShipData.Current.GetRechargeShieldAgainstProjectileActivatedCount().ToString();
    }

    protected override void OnDestroyed() => ShipData.RechargeShieldsChanged -= UpdateView;

    private void UpdateView()
    {
        CollisionShield?.Active = ShipData.Current.GetRechargeShieldAgainstCollisionCount() > 0;
        ProjectileShield?.Active = ShipData.Current.GetRechargeShieldAgainstProjectileCount() > 0;
    }
}
