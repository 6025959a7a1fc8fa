namespace Skycoil.Content.Guns.Looks;

/// <summary>The palettes that the player's shots are drawn in.</summary>
public enum Hue
{
    White,
    Ice,
    Green,
    Yellow,
    Red,
    Violet,
}
