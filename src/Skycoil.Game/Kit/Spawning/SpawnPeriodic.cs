namespace Skycoil.Game.Kit.Spawning;

/// <summary>Spawns at a fixed interval, for as long as its object is active and the rules allow.</summary>
public sealed class SpawnPeriodic : SpawnHandlerBase
{
    /// <summary>Seconds of game time between two spawns.</summary>
    public float m_Internal = 0.25f;

    protected override void OnEnabled() => StartRoutine(SpawnForEver());

    private IEnumerator<Wait> SpawnForEver()
    {
        while (true)
        {
            var allowed = m_Spawner.AllowToSpawn(null);
            if (allowed)
                m_Spawner.TrySpawn();
            yield return allowed ? Wait.Seconds(m_Internal) : Wait.Frame;
        }
    }
}
