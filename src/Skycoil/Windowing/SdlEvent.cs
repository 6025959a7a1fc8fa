/*
 * Lays the fields of several SDL events over one block of 56 bytes, so that native code can fill
 * it and the engine can read it. Kind must be looked at first, for the same bytes mean different
 * things in different events: offset 12 holds a window change or the start of typed text, offset
 * 20 a pointer position or a key code. Button, Key and Text turn the raw private fields into the
 * engine's own terms.
 */
using System.Runtime.InteropServices;
using System.Text;
using Skycoil.Engine.Controls;

namespace Skycoil.Windowing;

/// <summary>SDL's union of events, with the members that we read.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    private const int TextOffset = 12;
    /// <summary>
    /// Each of these masks joins the bits of the left and the right key, so they are tested with !=
    /// 0, which either key satisfies.
    /// </summary>
    private const int ShiftKeys = 0x0003;
    private const int ControlOrCommandKeys = 0x00C0 | 0x0C00;
    private const int AltKeys = 0x0300;

    [FieldOffset(0)] public Kinds Kind;
    [FieldOffset(12)] public WindowChanges WindowChange;
    [FieldOffset(20)] public int PointerX;
    [FieldOffset(24)] public int PointerY;
    [FieldOffset(32)] public float Wheel;
    /// <summary>
    /// Key looks at this for Enter alone: a repeated Enter fails its guard and falls through to
    /// Key.None.
    /// </summary>
    [FieldOffset(13)] private readonly byte _repeat;
    [FieldOffset(16)] private readonly byte _button;
    [FieldOffset(20)] private readonly KeyCodes _keyCode;
    [FieldOffset(24)] private readonly ushort _modifiers;

    public enum Kinds : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        PointerMoved = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChanges : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
        Close = 14,
    }

    private enum KeyCodes
    {
        Backspace = 8,
        Tab = 9,
        Enter = 13,
        Escape = 27,
        A = 'a',
        C = 'c',
        V = 'v',
        X = 'x',
        Delete = 127,
        /// <summary>
        /// SDL gives keys without a character 0x40000000 plus their scan code, here 0x49.
        /// </summary>
        Insert = 0x40000049,
        Home = 0x4000004A,
        End = 0x4000004D,
        Right = 0x4000004F,
        Left = 0x40000050,
        KeypadEnter = 0x40000058,
    }

    /// <summary>
    /// Further buttons, such as those on a mouse's side, come out as None.
    /// </summary>
    public readonly MouseButtons Button => _button switch
    {
        1 => MouseButtons.Left,
        2 => MouseButtons.Middle,
        3 => MouseButtons.Right,
        _ => MouseButtons.None,
    };

    /// <summary>Keys for editing repeat while held; Enter, which confirms something, doesn't.</summary>
    public readonly Key Key => _keyCode switch
    {
        KeyCodes.Escape => Key.Escape,
        KeyCodes.Enter or KeyCodes.KeypadEnter when _repeat == 0 => Key.Enter,
        KeyCodes.Tab => Key.Tab,
        KeyCodes.Backspace => Key.Backspace,
        KeyCodes.Delete => Key.Delete,
        KeyCodes.Left => Key.Left,
        KeyCodes.Right => Key.Right,
        KeyCodes.Home => Key.Home,
        KeyCodes.End => Key.End,
        KeyCodes.A when IsShortcut => Key.SelectAll,
        KeyCodes.C when IsShortcut => Key.Copy,
        KeyCodes.X when IsShortcut => Key.Cut,
        KeyCodes.V when IsShortcut => Key.Paste,
        KeyCodes.Insert when (_modifiers & ShiftKeys) != 0 => Key.Paste,
        _ => Key.None,
    };

    public readonly string Text
    {
        get
        {
            // Views this struct as bytes without copying it. The text ends at the first zero byte:
            // 'h', 'i', 0 gives "hi". A zero must follow, since IndexOf would otherwise give -1
            // and the slice would throw.
            var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<SdlEvent>(in this))[TextOffset..];
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }

    // Some keyboards type letters with Control and Alt together.
    private readonly bool IsShortcut => (_modifiers & ControlOrCommandKeys) != 0 && (_modifiers & AltKeys) == 0;
}
