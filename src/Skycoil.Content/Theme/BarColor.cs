namespace Skycoil.Content.Theme;

public enum BarColor
{
    Warm,
    Good,
    Danger,
    Blue,
    Violet,

    /// <summary>To be tinted.</summary>
    White,
}
