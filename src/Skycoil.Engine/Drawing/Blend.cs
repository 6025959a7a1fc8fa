namespace Skycoil.Engine.Drawing;

public enum Blend
{
    /// <summary>Covers what lies behind.</summary>
    Alpha,

    /// <summary>Adds light to what lies behind, and casts no shadow.</summary>
    Additive,
}
