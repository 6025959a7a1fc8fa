namespace Skycoil.Game.Kit.Pooling;

/// <summary>The copies of one template in one pool.</summary>
public sealed class TokenCache
{
    internal TokenCache(Template source, TemplateSetting firstSetting)
    {
        template = source;
        setting = firstSetting;
        deactiveObjs = new(Math.Max(firstSetting.m_PoolLimit, 0));
    }

    public Template template { get; }

    public TemplateSetting setting { get; internal set; }

    public string Name => setting.m_Name.Length > 0 ? setting.m_Name : template.Name;

    public int totalCount => activeObjs.Count + deactiveObjs.Count;

    /// <summary>
    /// Earliest spawn first. Spawns nearly always come in order, so a sorted list costs less than a heap.
    /// </summary>
    internal LinkedList<TimedSceneObject> activeObjs { get; } = [];

    internal Queue<TimedSceneObject> deactiveObjs { get; }

    /// <summary>Forgets the copies without destroying them.</summary>
    internal void Clear()
    {
        activeObjs.Clear();
        deactiveObjs.Clear();
    }

    internal void AddActive(TimedSceneObject token)
    {
        var earlier = activeObjs.Last;
        while (earlier?.Value.time > token.time)
            earlier = earlier.Previous;

        if (earlier is null)
            activeObjs.AddFirst(token.handle);
        else
            activeObjs.AddAfter(earlier, token.handle);
    }
}
