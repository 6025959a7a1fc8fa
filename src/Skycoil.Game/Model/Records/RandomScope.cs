namespace Skycoil.Game.Model.Records;

/// <summary>Fixes the shared generator's draws by a seed; afterwards it goes on as if nothing had been drawn.</summary>
public sealed class RandomScope : IDisposable
{
    private readonly RandomStream _saved = Rng.State;

    public RandomScope(int seed) => Rng.Seed(seed);

    public static int FreshSeed() => Rng.Range(int.MinValue, int.MaxValue);

    public void Dispose() => Rng.State = _saved;
}
