namespace Skycoil.Engine.UI.Graphics;

/// <summary>The way in which an image's fill amount uncovers it.</summary>
public enum ImageFill
{
    /// <summary>It is shown whole.</summary>
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Counterclockwise,
}
