namespace Skycoil.Engine.Controls;

/// <summary>The keys and shortcuts that the game knows.</summary>
[Flags]
public enum Key
{
    None = 0,
    Escape = 1 << 0,
    Enter = 1 << 1,
    Tab = 1 << 2,
    Backspace = 1 << 3,
    Delete = 1 << 4,
    Left = 1 << 5,
    Right = 1 << 6,
    Home = 1 << 7,
    End = 1 << 8,
    SelectAll = 1 << 9,
    Copy = 1 << 10,
    Cut = 1 << 11,
    Paste = 1 << 12,
}
