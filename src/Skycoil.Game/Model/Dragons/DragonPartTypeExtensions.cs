namespace Skycoil.Game.Model.Dragons;

public static class DragonPartTypeExtensions
{
    internal const char HeadSymbol = 'H';
    internal const char BodySymbol = 'B';
    internal const char TailSymbol = 'T';
    internal const char AugmentSymbol = 'A';

    public static bool IsBody(this DragonPartType partType) =>
        partType is >= DragonPartType.Body and <= DragonPartType.BodyEnd;

    public static bool IsAugment(this DragonPartType partType) =>
        partType is >= DragonPartType.Augment and <= DragonPartType.AugmentEnd;

    /// <summary>The letter that opens the part's item in the stored texts.</summary>
    public static char Symbol(this DragonPartType partType) => partType switch
    {
        DragonPartType.Head => HeadSymbol,
        DragonPartType.Tail => TailSymbol,
        _ when partType.IsBody() => BodySymbol,
        _ when partType.IsAugment() => AugmentSymbol,
        // A value that is no part type has no letter in the stored texts, and is refused with this failure.
        _ => throw new NotImplementedException($"{partType} does not has a symbol yet."),
    };
}
