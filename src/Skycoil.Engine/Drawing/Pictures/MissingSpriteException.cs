namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>Names the sprite that was asked for, so that a caller can say which of its pictures is missing.</summary>
public sealed class MissingSpriteException(string name) : KeyNotFoundException($"There is no sprite named \"{name}\".")
{
    /// <summary>Such as "battle/coin", or "enemies-1/moth.red" for one palette of it.</summary>
    public string Name { get; } = name;
}
