namespace Skycoil.Game.Kit.Spawning;

/// <summary>Picks entries of a list for a spawner.</summary>
public abstract class SelectorBase : Component
{
    public eMethod m_Method = eMethod.Manually;

    /// <summary>The entry used last. A value outside the list counts as the nearer end.</summary>
    public int index;

    protected int Advance(int count)
    {
        var last = Math.Clamp(index, 0, count - 1);
        return index = m_Method switch
        {
            eMethod.Order => (last + 1) % count,
            eMethod.Reverse => (last + count - 1) % count,
            eMethod.Random => Rng.Range(0, count),
            _ => last,
        };
    }
}
