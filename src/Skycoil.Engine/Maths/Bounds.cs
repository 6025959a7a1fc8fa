namespace Skycoil.Engine.Maths;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public static Bounds Unit => new(Vector3.Zero, Vector3.One);

    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;
}
