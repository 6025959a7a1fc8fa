/*
 * Keeps the number of copies per template in step with its setting. Preload fills the queue ahead
 * of use, Grow makes a copy when a spawn finds none, and both build through CreateToken. Cull,
 * TakeInactive and IsAtLimit serve InternalSpawn, which empties the queue before it asks about the
 * limit. A copy counts only while it is in the cache's active list or its queue, so destroyed ones
 * have to be dropped from there.
 */
using System.Diagnostics;
namespace Skycoil.Game.Kit.Pooling;

// Making, culling and forgetting copies.
public partial class ObjectPool
{
    /// <summary>How many further copies are made along with one that goes over the limit.</summary>
    private const int SpareCopies = 10;

    public void PreloadTemplate(TemplatePreloadSetting setting)
    {
        if (setting.m_Template is null)
            Log.Error($"Fail to preload {setting}, missing prefab");
        else
            StartRoutine(Preload(setting));
    }

    private static string Describe(TokenCache cache) =>
        $"Prefab={cache.Name}, {cache.template}, poolLimit={cache.setting.m_PoolLimit}";

    private static TimedSceneObject CreateToken(
        TokenCache cache, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var copy = cache.template.Build();
        // The token notes the copy's scale here, before a parent or a user can change it, and
        // Despawn restores it from there.
        var token = new TimedSceneObject(copy, cache);
        // Numbered from the present count: with 2 copies known the next is #0003. A number can
        // come again once destroyed copies are forgotten.
        copy.Name = $"{cache.Name} #{cache.totalCount + 1:0000}";
        copy.Transform.SetPose(position, rotation);
        // Settled before the copy joins a scene or a parent, so that one forced inactive doesn't
        // run its creation steps there.
        copy.Active = cache.setting.m_RuntimeActiveStateOnTemplate switch
        {
            eRuntimeActiveStateOnTemplate.Original => copy.Active,
            eRuntimeActiveStateOnTemplate.ForceActive => true,
            eRuntimeActiveStateOnTemplate.ForceInactive => false,
            _ => throw new UnreachableException($"{cache.setting.m_RuntimeActiveStateOnTemplate} is no value of its kind."),
        };

        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.Transform.SetParent(parent);
        return token;
    }

    private void TriggerPreloads()
    {
        foreach (var (index, setting) in m_TemplatePreloadSettings.Index())
        {
            if (setting.m_Template is null)
                Log.Error($"Fail to preload index {index}, missing prefab");
            else
                PreloadTemplate(setting);
        }
    }

    private IEnumerator<Wait> Preload(TemplatePreloadSetting setting)
    {
        if (setting.m_IsPreloaded)
            yield break;

        // Set before the first wait, so that a second call during the delay ends at once instead
        // of filling the pool twice.
        setting.m_IsPreloaded = true;
        var cache = LocateOrCreateCache(setting.m_Template, setting);
        if (setting.m_PreloadDelay > 0)
            yield return Wait.RealSeconds(setting.m_PreloadDelay);

        // Copies may have been destroyed during the delay, and would count towards the amount.
        ForgetDestroyed(cache);
        // Copies in use count too: with an amount of 10, a limit of 8 and 3 already spawned, 5
        // spares are made. The count is read again after each wait.
        while (cache.totalCount < Math.Min(setting.m_PreloadAmount, setting.m_PoolLimit))
        {
            AddSpare(cache, Transform.Position, Transform.Rotation);
            for (var frame = 0; frame < setting.m_PreloadFramePeriod; frame++)
                yield return Wait.Frame;
        }
    }

    private TimedSceneObject Grow(TokenCache cache, Vector3 position, Quaternion rotation, Transform? parent)
    {
        // InternalSpawn gets here at the limit only under NoPoolLimit. With a limit of 100 and 100
        // in use, this call makes 1 copy to return and 10 spares, so the next 10 spawns need no
        // new copy.
        var overLimit = cache.totalCount >= cache.setting.m_PoolLimit;
        var token = CreateToken(cache, position, rotation, parent);
        if (!overLimit)
            return token;

        for (var i = 0; i < SpareCopies; i++)
            AddSpare(cache, Vector3.Zero, Quaternion.Identity);
        if (WarnWhenOverLimitButSpawn)
            Log.Warning($"Spawn token when over limit, consider increase pool limit.\n{Describe(cache)}");
        return token;
    }

    private void AddSpare(TokenCache cache, Vector3 position, Quaternion rotation)
    {
        var spare = CreateToken(cache, position, rotation, Transform);

        // Also the spares made beyond the limit: an active one would run and show in the pool until handed out.
        spare.sceneObject.Active = false;
        cache.deactiveObjs.Enqueue(spare);
    }

    /// <summary>The copy that the culling rule frees at the limit, if it frees one.</summary>
    private TimedSceneObject? Cull(TokenCache cache)
    {
        if (cache.setting.m_CullOverLimit != eCulling.CycleOldest)
        {
            if (WarnWhenOverLimit)
                Log.Warning($"Not enough token and culled over limit, consider increase pool limit.\n{Describe(cache)}");
            return null;
        }

        // InternalSpawn has just emptied the queue, so nothing is active here only when the limit
        // is 0 or less.
        if (cache.activeObjs.First?.Value.sceneObject is not { } oldest)
        {
            Log.Error($"There is no token to cycle.\n{Describe(cache)}");
            return null;
        }

        if (WarnWhenOverLimitButCycle)
            Log.Info($"Cycle old token {oldest}.\n{Describe(cache)}");
        // Goes through the normal despawn, so listeners hear of it before the copy is spawned
        // again. It lands in the empty queue, where TakeInactive finds it unless a listener has
        // destroyed or respawned it.
        Despawn(oldest);
        return TakeInactive(cache) ?? throw Failure(
            "Token not found, Please ensure the token not being destroy by other function.\n"
            + $"Prefab = {cache.Name}, {cache.template}");
    }

    /// <summary>
    /// Gives the copy that has waited longest. Destroyed ones met on the way are dropped along with
    /// their cached listeners.
    /// </summary>
    private TimedSceneObject? TakeInactive(TokenCache cache)
    {
        while (cache.deactiveObjs.TryDequeue(out var token))
        {
            if (token.sceneObject.IsAlive)
                return token;
            m_TokenSpawnDict.Remove(token.sceneObject);
        }

        return null;
    }

    /// <summary>
    /// Walks the active list only when the count reaches the limit. If 3 of 100 copies turn out
    /// destroyed, 97 remain and the spawn may grow.
    /// </summary>
    private bool IsAtLimit(TokenCache cache)
    {
        if (cache.totalCount >= cache.setting.m_PoolLimit)
            ForgetDestroyed(cache);
        return cache.totalCount >= cache.setting.m_PoolLimit;
    }

    /// <summary>Copies die with the parent or the scene that they were put in, and must not use up the limit.</summary>
    private void ForgetDestroyed(TokenCache cache)
    {
        for (var node = cache.activeObjs.First; node is not null;)
        {
            var token = node.Value;
            // Read before the removal, which cuts the node's links.
            node = node.Next;
            if (token.sceneObject.IsAlive)
                continue;

            cache.activeObjs.Remove(token.handle);
            m_SpawnedObjs.Remove(token.sceneObject);
            m_TokenSpawnDict.Remove(token.sceneObject);
        }
    }
}
