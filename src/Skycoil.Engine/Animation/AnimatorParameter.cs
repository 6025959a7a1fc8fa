namespace Skycoil.Engine.Animation;

/// <summary>A named value that an animator's transitions can depend on.</summary>
public sealed class AnimatorParameter(string name, ParameterKind kind)
{
    public string Name => name;

    public NameHash Hash { get; } = name;

    public ParameterKind Kind => kind;

    /// <summary>Holds every kind exactly; a bool is 0 or 1.</summary>
    internal double Value { get; set; }
}
