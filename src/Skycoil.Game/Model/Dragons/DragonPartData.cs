namespace Skycoil.Game.Model.Dragons;

/// <summary>One stored part of a dragon. Id 0 means no part, so the default value is an empty slot.</summary>
public record struct DragonPartData(int id, int level, int hitPoint)
{
    /// <summary>Reads "id/level/hit points".</summary>
    public DragonPartData(ReadOnlySpan<char> text)
        : this(RecordText.TakeNumber(ref text), RecordText.TakeNumber(ref text), RecordText.Number(text))
    {
    }

    /// <summary>What the equipped dragon answers for a slot that it doesn't hold.</summary>
    public static DragonPartData Default => new(0, 1, 2);

    public override readonly string ToString() => $"{id}/{level}/{hitPoint}";
}
