/*
 * Routes each life-cycle callback through SpawnAt, which acts only on the step chosen in
 * m_SpawnOn.
 */
namespace Skycoil.Game.Kit.Spawning;

/// <summary>Spawns one copy each time a chosen step of its life runs.</summary>
public sealed class SpawnOnce : SpawnHandlerBase
{
    public eSpawnOn m_SpawnOn = eSpawnOn.Enable;

    protected override void OnCreated() => SpawnAt(eSpawnOn.Created);

    protected override void OnFirstFrame() => SpawnAt(eSpawnOn.FirstFrame);

    protected override void OnEnabled() => SpawnAt(eSpawnOn.Enable);

    protected override void OnDisabled() => SpawnAt(eSpawnOn.Disable);

    protected override void OnDestroyed() => SpawnAt(eSpawnOn.Destroy);

    private void SpawnAt(eSpawnOn moment)
    {
        // The null query comes before any provider is asked, so a refusal here doesn't advance a
        // selector. TrySpawn asks the rules again with the real template.
        if (moment == m_SpawnOn && m_Spawner.AllowToSpawn(null))
            m_Spawner.TrySpawn();
    }
}
