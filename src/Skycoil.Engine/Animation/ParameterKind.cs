namespace Skycoil.Engine.Animation;

public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,

    /// <summary>A bool that clears itself when it has caused a change of state.</summary>
    Trigger = 9,
}
