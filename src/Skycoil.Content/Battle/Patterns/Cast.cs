namespace Skycoil.Content.Battle.Patterns;

/// <summary>Creatures that stand in for the ones that patterns name, so that one pattern serves many zones.</summary>
/// <param name="Number">From 1, and different for each cast: it goes into the ids of the recast patterns.</param>
/// <param name="StandIns">By the name of the creature that each replaces.</param>
public sealed record Cast(int Number, IReadOnlyDictionary<string, string> StandIns)
{
    public static Cast AsWritten { get; } = new(0, new Dictionary<string, string>());

    public string For(string creature) => StandIns.GetValueOrDefault(creature, creature);
}
