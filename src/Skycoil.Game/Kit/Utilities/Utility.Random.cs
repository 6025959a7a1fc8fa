namespace Skycoil.Game.Kit.Utilities;

// Stored items are rolled from their seeds through these, so the number and the order of the draws must never change.
public static partial class Utility
{
    public static T RandomElement<T>(this IReadOnlyList<T> list) => list.RandomElement(list.Count);

    /// <summary>A pick among the first <paramref name="amount"/> entries.</summary>
    public static T RandomElement<T>(this IReadOnlyList<T> list, int amount) => list[Rng.Range(0, amount)];

    /// <summary>Draws without replacement: the pick moves behind the first <paramref name="count"/> entries.</summary>
    public static T PickRandomAndSwap<T>(this IList<T> list, ref int count)
    {
        var pick = Rng.Range(0, count);
        count--;
        (list[pick], list[count]) = (list[count], list[pick]);
        return list[count];
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        var open = list.Count;
        while (open > 1)
            list.PickRandomAndSwap(ref open);
    }

    /// <summary>Writes the source in random order over the first entries of a target that is at least as long.</summary>
    public static void ShuffleInto<T>(this IReadOnlyList<T> source, IList<T> target)
    {
        for (var i = 0; i < source.Count; i++)
            InsertAtRandom(target, i, source[i]);
    }

    /// <summary>Writes 0 to count - 1 in random order over the first entries.</summary>
    public static void FillRandomIntegerPermutation(this IList<int> list, int count)
    {
        for (var i = 0; i < count; i++)
            InsertAtRandom(list, i, i);
    }

    public static void FillRandomIntegerPermutation(this IList<int> list) =>
        list.FillRandomIntegerPermutation(list.Count);

    public static Quaternion GetRandomRotation(Vector3 axis) => Quaternion.Around(axis, Rng.Value() * 360f);

    public static int RandomRangeInclusive(this (int X, int Y) range) => Rng.Range(range.X, range.Y + 1);

    public static int RandomRangeExclusive(this (int X, int Y) range) => Rng.Range(range.X, range.Y);

    public static float RandomRange(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <inheritdoc cref="GetIndexFromDistribution(float, ReadOnlySpan{float})"/>
    public static int GetIndexFromDistribution(ReadOnlySpan<float> distribution) =>
        GetIndexFromDistribution(Rng.Value(), distribution);

    /// <summary>
    /// The index whose share of 0..1 holds the value. The last entry takes whatever the others leave, even when its own
    /// weight is 0. No entries give -1.
    /// </summary>
    public static int GetIndexFromDistribution(float value, ReadOnlySpan<float> distribution)
    {
        var sum = 0f;
        for (var i = 0; i < distribution.Length - 1; i++)
        {
            sum += distribution[i];
            if (distribution[i] != 0 && value <= sum)
                return i;
        }

        return distribution.Length - 1;
    }

    /// <summary>Scales weights to a sum of 1. Those whose sum isn't positive stay as they are.</summary>
    public static void Normalize(Span<float> distribution)
    {
        var sum = 0f;
        foreach (var weight in distribution)
            sum += weight;
        if (sum <= 0)
            return;

        var scale = 1f / sum;
        foreach (ref var weight in distribution)
            weight *= scale;
    }

    private static void InsertAtRandom<T>(IList<T> list, int filled, T value)
    {
        var place = Rng.Range(0, filled + 1);
        list[filled] = list[place];
        list[place] = value;
    }
}
