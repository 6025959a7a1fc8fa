namespace Skycoil.Engine.Behaviours;

/// <summary>An input of a task: a value of its own, or a variable that it shares with others in the tree.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Shared<T>(T value) => new(value);
}
