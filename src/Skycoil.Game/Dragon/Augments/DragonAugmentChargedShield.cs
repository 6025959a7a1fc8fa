using Skycoil.Game.Player.Levels;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>A shield that takes one hit, and comes back by itself after its cooldown.</summary>
public sealed class DragonAugmentChargedShield : DragonAugment
{
    /// <summary>How many bodies are shielded with the head.</summary>
    public BulletCountByLevel? BulletCountByLevel;

    public override void Activate()
    {
        if (DragonController.Instance.IsAlive)
            DragonController.Instance.SetShieldOn((int)(BulletCountByLevel?.GetValue(Level) ?? 0f));
        Activated.Raise();
    }

    protected override void StopEffect()
    {
        if (DragonController.Instance.IsAlive)
            DragonController.Instance.SetShieldOff();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CooldownEnded.Add(Activate);
        DragonController.ShieldBeingHit += Break;
    }

    protected override void OnDestroyed() => DragonController.ShieldBeingHit -= Break;

    private void Break() => Deactivate(startCooldown: true);
}
