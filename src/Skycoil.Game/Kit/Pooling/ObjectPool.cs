using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Kit.Pooling;

/// <summary>
/// Hands out copies of templates and takes them back for reuse. A spawn gives null when the template's limit is reached
/// and its culling rule gives no copy. The pool destroys all its copies with itself.
/// </summary>
public partial class ObjectPool : Component
{
    public bool WarnWhenOverLimit;
    public bool WarnWhenOverLimitButSpawn;
    public bool WarnWhenOverLimitButCycle;

    /// <summary>Cloned for every template that is spawned without a setting of its own.</summary>
    public TemplateSetting m_RuntimeTemplateSettingTemplate = new();

    public List<TemplatePreloadSetting> m_TemplatePreloadSettings = [];

    private readonly OrderedDictionary<Template, TokenCache> m_CacheDict = [];
    private readonly Dictionary<SceneObject, TimedSceneObject> m_SpawnedObjs = [];
    private readonly Dictionary<SceneObject, ISpawnObject[]> m_TokenSpawnDict = [];

    /// <summary>A spawn of any pool.</summary>
    public static event SpawnStatus? Event_G_Spawned;

    /// <summary>A despawn of any pool.</summary>
    public static event SpawnStatus? Event_G_Despawned;

    public event SpawnStatus? Event_Spawned;

    public event SpawnStatus? Event_Despawned;

    public bool IsInited { get; private set; }

    /// <summary>The id under which <see cref="PoolManager"/> holds this pool.</summary>
    public string PoolId { get; internal set; } = "";

    /// <summary>Whether this pool has handed the object out, and not taken it back.</summary>
    public bool IsSpawned(SceneObject? go) => go.IsAlive && m_SpawnedObjs.ContainsKey(go);

    public bool IsValidTemplateName(string templateName) => FindCache(templateName) is not null;

    public bool TryGetTemplateName(Template template, out string templateName)
    {
        var known = m_CacheDict.TryGetValue(template, out var cache);
        templateName = cache?.Name ?? "";
        return known;
    }

    /// <summary>Takes a copy back. Anything that isn't an active copy of this pool is left alone.</summary>
    public virtual void Despawn(SceneObject? go)
    {
        if (!go.IsAlive)
            throw Failure("Try to despawn null reference unit.");
        if (!m_SpawnedObjs.Remove(go, out var token))
            return;

        token.cache.activeObjs.Remove(token.handle);
        token.cache.deactiveObjs.Enqueue(token);
        token.time = 0;

        go.Active = false;
        if (token.cache.setting.m_ReturnToPoolAfterDespawn)
            go.Transform.SetParent(Transform);
        go.Transform.LocalScale = token.authoredScale;

        Event_Despawned?.Invoke(go, token.template);
        Event_G_Despawned?.Invoke(go, token.template);
        foreach (var listener in go.GetComponentsCache(m_TokenSpawnDict) ?? [])
            listener.OnDespawned(this);
    }

    protected override void OnCreated()
    {
        Initialize();
        TriggerPreloads();
    }

    protected override void OnDestroyed()
    {
        PoolManager.Unregister(this);

        // Forgotten first, since a copy may ask to be despawned while it is being destroyed.
        var tokens = m_CacheDict.Values.SelectMany(cache => cache.activeObjs.Concat(cache.deactiveObjs)).ToList();
        m_SpawnedObjs.Clear();
        m_TokenSpawnDict.Clear();
        foreach (var cache in m_CacheDict.Values)
            cache.Clear();
        foreach (var token in tokens)
            token.sceneObject.DestroyNow();
    }

    private void Initialize()
    {
        if (IsInited)
            return;

        PoolManager.Register(this);
        foreach (var setting in m_TemplatePreloadSettings.Where(setting => setting.m_Template is not null))
            LocateOrCreateCache(setting.m_Template, setting);
        IsInited = true;
    }

    private TokenCache? FindCache(string templateName)
    {
        foreach (var cache in m_CacheDict.Values)
        {
            if (cache.Name == templateName)
                return cache;
        }

        return null;
    }

    private TokenCache LocateOrCreateCache(Template? template, TemplateSetting? setting)
    {
        if (template is null)
            throw Failure("Fail to spawn Null prefab.");
        if (setting is not null && setting.m_Template != template)
            throw Failure($"Invalid prefab setting for this asset {template}");

        if (!m_CacheDict.TryGetValue(template, out var cache))
            return m_CacheDict[template] = new(template, setting ?? DefaultSetting(template));

        cache.setting = setting ?? cache.setting;
        return cache;
    }

    private TemplateSetting DefaultSetting(Template template)
    {
        Log.Info($"load default PrefabSetting for [{template}].");
        var setting = m_RuntimeTemplateSettingTemplate.Clone();
        setting.m_Template = template;
        setting.m_Name = template.Name;
        return setting;
    }

    private InvalidOperationException Failure(string message) =>
        new(message) { Data = { ["instanceId"] = SceneObject.Id } };
}
