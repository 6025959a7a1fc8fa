namespace Skycoil.Content.Battle.Patterns;

/// <summary>How many fly a path, and how they are spaced in place and time.</summary>
public sealed class FormationSource
{
    public int Count = 1;
    public Arrangement Arrangement;

    /// <summary>Seconds from one member to the next.</summary>
    public float Every;

    /// <summary>From one member's path to the next one's. The formation's middle flies the path as written.</summary>
    public Vector2 Step;

    /// <summary>Each member has a twin on the other side of the field.</summary>
    public bool Twinned;

    /// <summary>Each number that a formation can't be flown with, named with its field and its value.</summary>
    public IEnumerable<string> Problems()
    {
        if (Count < 1)
            yield return $"Count must be at least 1, not {Count}";
        if (Every < 0f || !float.IsFinite(Every))
            yield return $"Every must be at least 0, not {Every.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
    }

    public IEnumerable<Place> Places()
    {
        for (var i = 0; i < Count; i++)
        {
            var fromMiddle = i - (Count - 1) / 2f;
            var place = new Place(
                Delay: Every * (Arrangement == Arrangement.Vee ? MathF.Floor(MathF.Abs(fromMiddle)) : i),
                Offset: Step * fromMiddle,
                Phase: Arrangement == Arrangement.Ring ? (float)i / Count : 0f,
                Flipped: false);
            yield return place;
            if (Twinned)
                yield return place with { Flipped = true };
        }
    }
}
