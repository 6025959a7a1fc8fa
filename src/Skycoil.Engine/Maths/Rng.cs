namespace Skycoil.Engine.Maths;

/// <summary>
/// The game's one shared random generator. What happens only when a picture is drawn must use a
/// <see cref="RandomStream"/> of its own, or a run would differ with and without a window.
/// </summary>
public static class Rng
{
    private static RandomStream _stream;

    /// <summary>Read it to save the generator, write it to restore it.</summary>
    public static RandomStream State
    {
        get => _stream;
        set => _stream = value;
    }

    public static void Seed(int seed) => _stream = RandomStream.Seeded(seed);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => _stream.Value();

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => _stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => _stream.Range(from, to);

    public static Vector2 InsideUnitDisc() => _stream.InsideUnitDisc();

    public static Vector3 InsideUnitBall() => _stream.InsideUnitBall();
}
