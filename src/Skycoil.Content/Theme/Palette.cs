namespace Skycoil.Content.Theme;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x141a2e);
    public static Color Cream => Color.Hex(0xfff4dc);

    /// <summary>For text of second rank.</summary>
    public static Color Mist => Color.Hex(0xaebbdc);

    public static Color Brass => Color.Hex(0xf3d27a);
    public static Color Warm => Color.Hex(0xffb23e);
    public static Color Good => Color.Hex(0x6fe088);
    public static Color Danger => Color.Hex(0xff7468);

    /// <summary>A tint that keeps a bright picture in the background.</summary>
    public static Color Dusk => Color.Hex(0x5f6c9c);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Scrim => Color.Hex(0x070a16, 0.78f);

    /// <summary>Dims a dialog that another one covers, so that its edges don't crowd those of the one in front.</summary>
    public static Color DeepScrim => Color.Hex(0x070a16, 0.93f);
}
