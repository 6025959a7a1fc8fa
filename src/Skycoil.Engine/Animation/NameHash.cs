namespace Skycoil.Engine.Animation;

/// <summary>A state's or parameter's name as a number, the same in every run. Both convert to it.</summary>
public readonly record struct NameHash(int Value)
{
    private const int Seed = unchecked((int)2166136261);
    private const int Prime = 16777619;

    public static implicit operator NameHash(string name) => Of(name);

    public static implicit operator NameHash(int value) => new(value);

    public static NameHash Of(string name)
    {
        var hash = Seed;
        foreach (var letter in name)
            hash = (hash ^ letter) * Prime;
        return new NameHash(hash);
    }
}
