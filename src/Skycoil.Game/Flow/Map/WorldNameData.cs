/*
 * Names one world; WorldName.Get takes the first row whose World matches.
 */
namespace Skycoil.Game.Flow.Map;

public sealed record WorldNameData(string Name, int World);
