namespace Skycoil.Game.Kit.Geometry;

/// <summary>Makes a matrix the one that debug drawing goes through, until the scope is disposed.</summary>
public readonly struct DebugDrawMatrix : IDisposable
{
    private readonly Matrix4x4 org;

    public DebugDrawMatrix(in Matrix4x4 matrix)
    {
        org = Current;
        Current = matrix;
    }

    public static Matrix4x4 Current { get; private set; } = Matrix4x4.Identity;

    public void Dispose() => Current = org;
}
