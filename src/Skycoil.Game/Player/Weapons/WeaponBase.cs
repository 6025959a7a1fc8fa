namespace Skycoil.Game.Player.Weapons;

/// <summary>Anything that a ship or a dragon's part can be told to fire.</summary>
public abstract class WeaponBase : Component
{
    private int m_Level;
    private ShipData? m_ShipData;
    private float m_DynamicFireRateMultiplier = 1f;

    /// <summary>Setting it works the parameters out anew, so set it after the other two.</summary>
    public virtual int Level
    {
        get => m_Level;
        set
        {
            m_Level = value;
            UpdateWeaponParameters();
        }
    }

    /// <summary>The ship whose mods and upgrades feed the damage.</summary>
    public virtual ShipData? ShipData
    {
        get => m_ShipData;
        set => m_ShipData = value;
    }

    /// <summary>Divides every wait of the shooting schedule.</summary>
    public virtual float DynamicFireRateMultiplier
    {
        get => m_DynamicFireRateMultiplier;
        set => m_DynamicFireRateMultiplier = value;
    }

    /// <summary>One volley, beside whatever is running. Stopping doesn't reach it.</summary>
    public abstract void ShootOnce();

    public abstract void StartShooting();

    public abstract void StopShooting();

    /// <summary>Takes back the attacks that must not outlast the shooting.</summary>
    public virtual void CleanUp() { }

    public abstract void UpdateWeaponParameters();

    /// <summary>Makes this weapon fire on behalf of another.</summary>
    public void InheritFrom(WeaponBase owner)
    {
        ShipData = owner.ShipData;
        DynamicFireRateMultiplier = owner.DynamicFireRateMultiplier;
        Level = owner.Level;
    }
}
