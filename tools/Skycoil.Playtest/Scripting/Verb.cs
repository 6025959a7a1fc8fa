namespace Skycoil.Playtesting.Scripting;

/// <summary>One thing that a script can do. It is given the rest of its line.</summary>
public sealed record Verb(string Name, string Arguments, string Meaning, Action<Playtest, string> Run);
