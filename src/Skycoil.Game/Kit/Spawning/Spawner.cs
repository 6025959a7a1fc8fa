namespace Skycoil.Game.Kit.Spawning;

/// <summary>
/// A spawner that asks the providers and rules on its own object. Without providers it spawns its own template at its
/// own offset, as its child.
/// </summary>
public sealed class Spawner : SpawnerProviderBase
{
    public List<ISpawnRule> m_BirthControls = [];
    public ISpawnTemplateProvider? m_TemplateProvide;
    public Template? m_Template;
    public ISpawnPivotProvider? m_PivotProvider;

    /// <summary>In local space.</summary>
    public Vector3 m_PivotOffset;

    /// <summary>Euler angles in degrees, applied after the spawner's own rotation.</summary>
    public Vector3 m_PivotRotate;

    /// <summary>Fills what is unset from the object's other components. Once in a scene, it does nothing.</summary>
    public void Fetch()
    {
        if (SceneObject.Scene is not null)
            return;

        m_PivotProvider ??= SceneObject.Get<ISpawnPivotProvider>();
        m_TemplateProvide ??= SceneObject.Get<ISpawnTemplateProvider>();
        if (m_BirthControls.Count == 0)
            m_BirthControls.AddRange(SceneObject.GetAll<ISpawnRule>());
    }

    public override bool AllowToSpawn(Template? template) =>
        m_BirthControls.TrueForAll(rule => rule.AllowToSpawn(template));

    public override Template? GetTemplate() => m_TemplateProvide.IsAlive ? m_TemplateProvide.GetTemplate() : m_Template;

    public override void GetPivot(out Vector3 position, out Quaternion rotation, out Transform? parent)
    {
        if (m_PivotProvider.IsAlive)
        {
            m_PivotProvider.GetPivot(out position, out rotation, out parent);
            return;
        }

        position = Transform.ToWorldPoint(m_PivotOffset);
        rotation = Quaternion.Euler(m_PivotRotate) * Transform.Rotation;
        parent = Transform;
    }

    protected override void OnAuthored() => Fetch();
}
