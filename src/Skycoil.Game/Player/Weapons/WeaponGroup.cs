/*
 * Passes settings and commands on to the weapons that a subclass lists. Settings, updates and
 * stops go to Members, while shooting goes to Chosen. Reads of a setting return the group's own
 * copy, which the setters keep in step with the members.
 */
namespace Skycoil.Game.Player.Weapons;

/// <summary>A weapon made of weapons. All share its level, ship and fire rate; only the chosen ones fire.</summary>
public abstract class WeaponGroup : WeaponBase
{
    public override int Level
    {
        set
        {
            foreach (var member in Members)
                member.Level = value;
            // Calls UpdateWeaponParameters, which reaches the members again, by now at the new
            // level.
            base.Level = value;
        }
    }

    public override ShipData? ShipData
    {
        set
        {
            base.ShipData = value;
            foreach (var member in Members)
                member.ShipData = value;
        }
    }

    public override float DynamicFireRateMultiplier
    {
        set
        {
            base.DynamicFireRateMultiplier = value;
            foreach (var member in Members)
                member.DynamicFireRateMultiplier = value;
        }
    }

    /// <summary>Every member that is present.</summary>
    protected abstract IEnumerable<WeaponBase> Members { get; }

    /// <summary>The members that would fire now.</summary>
    protected abstract IEnumerable<WeaponBase> Chosen { get; }

    public override void ShootOnce()
    {
        foreach (var member in Chosen)
            member.ShootOnce();
    }

    public override void StartShooting()
    {
        foreach (var member in Chosen)
            member.StartShooting();
    }

    public override void StopShooting()
    {
        // Goes beyond Chosen, because a member that was started earlier may no longer be among the
        // chosen and would go on firing.
        foreach (var member in Members)
            member.StopShooting();
    }

    public override void UpdateWeaponParameters()
    {
        foreach (var member in Members)
            member.UpdateWeaponParameters();
    }
}
