/*
 * Serves spawns from copies that the pool keeps for reuse. The overloads turn a template or a name
 * into a TokenCache and pass it to InternalSpawn with a pose and a choice of parent. That takes an
 * inactive copy, else frees one at the limit or makes a new one, and HandOut then records and
 * announces it. Despawn relies on those records, in the cache and in m_SpawnedObjs, to take the
 * copy back.
 */
using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Kit.Pooling;

public partial class ObjectPool
{
    /// <summary>A copy at the parent's own place, with scale one. No parent means the scene's root.</summary>
    public SceneObject? Spawn(Template? template, Transform? parent, TemplateSetting? setting = null) =>
        AtLocalOrigin(Spawn(template, Vector3.Zero, Quaternion.Identity, parent, setting));

    /// <summary>A copy at a world pose under the parent. No parent means the scene's root.</summary>
    public SceneObject? Spawn(
        Template? template, Vector3 position, Quaternion rotation, Transform? parent, TemplateSetting? setting = null) =>
        InternalSpawn(CacheOf(template, setting), position, rotation, parent, useParentParam: true);

    /// <summary>A copy at a world pose that stays where it is in the hierarchy: the cheapest spawn.</summary>
    public SceneObject? SpawnInPool(
        Template? template, Vector3 position, Quaternion rotation, TemplateSetting? setting = null) =>
        InternalSpawn(CacheOf(template, setting), position, rotation, parent: null, useParentParam: false);

    /// <summary>A copy at a world pose at the scene's root.</summary>
    public SceneObject? SpawnDetached(
        Template? template, Vector3 position, Quaternion rotation, TemplateSetting? setting = null) =>
        Spawn(template, position, rotation, parent: null, setting);

    public SceneObject? Spawn(string templateName, Transform? parent) =>
        AtLocalOrigin(Spawn(templateName, Vector3.Zero, Quaternion.Identity, parent));

    /// <summary>
    /// A reused copy stays under the parent it has now, while the overload with a parent moves it,
    /// to the scene's root for null.
    /// </summary>
    public SceneObject? Spawn(string templateName, Vector3 position, Quaternion rotation) =>
        SpawnByName(templateName, position, rotation, parent: null, useParentParam: false);

    public SceneObject? Spawn(string templateName, Vector3 position, Quaternion rotation, Transform? parent) =>
        SpawnByName(templateName, position, rotation, parent, useParentParam: true);

    public SceneObject? SpawnDetached(string templateName, Vector3 position, Quaternion rotation) =>
        Spawn(templateName, position, rotation, parent: null);

    /// <summary>
    /// Every spawn comes through here. Without <paramref name="useParentParam"/> a copy stays in the pool.
    /// </summary>
    protected virtual SceneObject? InternalSpawn(
        TokenCache cache, Vector3 position, Quaternion rotation, Transform? parent, bool useParentParam)
    {
        // Inactive copies go first, so the limit matters only once the queue is empty. With a
        // limit of 100 and 100 living copies in use, ReturnsNull ends in null, CycleOldest takes
        // back the earliest spawn, and NoPoolLimit goes on to Grow.
        var token = TakeInactive(cache);
        if (token is null && IsAtLimit(cache) && cache.setting.m_CullOverLimit != eCulling.NoPoolLimit)
        {
            token = Cull(cache);
            if (token is null)
                return null;
        }

        if (token is null)
        {
            // A new copy has no place yet: without a parent choice it goes under the pool, but a
            // chosen null means the scene's root.
            token = Grow(cache, position, rotation, useParentParam ? parent : Transform);
        }
        else
        {
            if (useParentParam || parent is not null)
                token.sceneObject.Transform.SetParent(parent);
            token.sceneObject.Transform.SetPose(position, rotation);
        }

        return HandOut(token);
    }

    private static SceneObject? AtLocalOrigin(SceneObject? copy)
    {
        if (copy is null)
            return null;

        // The spawn events and listeners have already run by now, and saw the copy at the world
        // origin, not at its parent.
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private TokenCache CacheOf(Template? template, TemplateSetting? setting)
    {
        // Must come before the lookup, so that a template with a preload setting gets that setting
        // and not a default one.
        Initialize();
        return LocateOrCreateCache(template, setting);
    }

    private SceneObject? SpawnByName(
        string templateName, Vector3 position, Quaternion rotation, Transform? parent, bool useParentParam)
    {
        if (!IsInited)
        {
            Initialize();
            return null;
        }

        // Names are known only for templates that have a cache, from a preload setting or an
        // earlier use by template.
        var cache = FindCache(templateName)
            ?? throw Failure($"Cannot spawn {templateName}. Set up a preload setting for it, or spawn by template.");
        return InternalSpawn(cache, position, rotation, parent, useParentParam);
    }

    private SceneObject HandOut(TimedSceneObject token)
    {
        var copy = token.sceneObject;
        // Set before AddActive, which sorts by this time.
        token.time = Time.SinceSceneLoad;
        token.cache.AddActive(token);
        m_SpawnedObjs.Add(copy, token);
        // Without m_SpawnActive the flag stays as it is, so a reused copy is handed out inactive.
        if (token.cache.setting.m_SpawnActive)
            copy.Active = true;

        Event_Spawned?.Invoke(copy, token.template);
        Event_G_Spawned?.Invoke(copy, token.template);
        foreach (var listener in copy.GetComponentsCache(m_TokenSpawnDict) ?? [])
            listener.OnSpawned(this);
        return copy;
    }
}
