namespace Skycoil.Content.Theme;

/// <summary>
/// How rarities look. Every kind of rarity counts up from 0, the commonest, so a cast gives its rank.
/// </summary>
public static class Rarities
{
    private static readonly (string Name, uint Rgb)[] Ranks =
    [
        ("grey", 0xb4bfcf),
        ("blue", 0x6ab4ff),
        ("violet", 0xbd8aff),
        ("gold", 0xffc23d),
        ("crimson", 0xff657b),
        ("prismatic", 0x8ff5e6),
    ];

    public static int Count => Ranks.Length;

    /// <summary>Light enough for text on a panel.</summary>
    public static Color ColorOf(int rank) => Color.Hex(Ranks[rank].Rgb);

    public static Sprite FrameOf(int rank) => Sprites.Get($"ui/frame.{Ranks[rank].Name}");
}
