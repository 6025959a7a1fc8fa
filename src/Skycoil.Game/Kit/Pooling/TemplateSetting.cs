namespace Skycoil.Game.Kit.Pooling;

/// <summary>How a pool treats the copies of one template.</summary>
public class TemplateSetting
{
    /// <summary>For spawns by name, and the start of each copy's name. When empty, the template's name serves.</summary>
    public string m_Name = "";

    public Template? m_Template;
    public bool m_SpawnActive = true;
    public bool m_ReturnToPoolAfterDespawn = true;

    /// <summary>Counts active and inactive copies.</summary>
    public int m_PoolLimit = 100;

    public eCulling m_CullOverLimit = eCulling.ReturnsNull;
    public eRuntimeActiveStateOnTemplate m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.Original;

    public TemplateSetting Clone() => (TemplateSetting)MemberwiseClone();
}
