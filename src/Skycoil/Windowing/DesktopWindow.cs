using Microsoft.Xna.Framework.Graphics;
using Skycoil.Engine.Controls;
using Skycoil.Painting;
using Skycoil.Running;
using Xna = Microsoft.Xna.Framework;

namespace Skycoil.Windowing;

/// <summary>
/// The native window, hidden until it is shown. The window library makes it and its graphics device, but the loop and
/// the events are ours: the library polls, which misses quick clicks, and can't sleep until something happens.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    /// <summary>Kept free of the desktop's height for the title bar and the frame.</summary>
    private const int FrameAllowance = 48;

    private const int SmallestHeight = 320;
    private const int UsualRefreshRate = 60;

    private readonly Xna.Game _library;
    private readonly Painter _painter;
    private readonly DrawList _drawList = new();
    private Letterbox _letterbox;

    /// <param name="height">In pixels; null for as large as fits the desktop.</param>
    /// <exception cref="StartException">There is no display, or it can't draw.</exception>
    public DesktopWindow(int? height = null)
    {
        // Merely trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on.");

        Sdl.GetDisplayUsableBounds(0, out var desktop);
        var size = height is { } given
            ? Letterbox.In(given, given)
            : Letterbox.In(desktop.Width, Math.Max(desktop.Height - FrameAllowance, SmallestHeight));
        _library = Open(size.Width, size.Height);
        _painter = new Painter(_library.GraphicsDevice);

        Sdl.SetWindowMinimumSize(Handle, SmallestHeight * Screen.Width / Screen.Height, SmallestHeight);
        Sdl.SetWindowPosition(Handle,
            desktop.X + (desktop.Width - size.Width) / 2,
            desktop.Y + Math.Max(0, desktop.Height + FrameAllowance / 2 - size.Height) / 2);
        NoteDisplay();
    }

    public InputQueue Input { get; } = new();

    /// <summary>True until the focus is lost, since a desktop with no window manager never gives it.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Nobody sees the picture then, so there is no point in making one.</summary>
    public bool IsMinimised { get; private set; }

    public bool IsClosing { get; private set; }
    public TimeSpan RefreshPeriod { get; private set; }

    /// <summary>What the latest picture was painted from.</summary>
    internal DrawList DrawList => _drawList;

    internal Painter Painter => _painter;
    internal GraphicsDevice Device => _library.GraphicsDevice;
    internal Letterbox Letterbox => _letterbox;

    private nint Handle => _library.Window.Handle;

    /// <summary>May be called from any thread.</summary>
    public static void RequestClose() => Sdl.PushEvent(new SdlEvent { Kind = SdlEvent.Kinds.Quit });

    public void Show() => Sdl.ShowWindow(Handle);

    /// <param name="wait">Sleeps until there is at least one.</param>
    public void TakeEvents(bool wait = false)
    {
        if (wait)
            Sdl.WaitEvent(0);
        while (Sdl.PollEvent(out var happened))
            Take(happened);
    }

    /// <summary>Makes a new picture of the running game.</summary>
    public void Paint()
    {
        var (width, height) = (Painted(_letterbox.Width), Painted(_letterbox.Height));
        _drawList.PixelScale = (float)height / Screen.Height;
        Compositor.Compose(_drawList);
        _painter.Paint(_drawList, width, height);

        static int Painted(int pixels) => (int)MathF.Ceiling(pixels * App.RenderScale);
    }

    /// <summary>Puts the latest picture into the window.</summary>
    public void Present() =>
        _painter.Present(new Xna.Rectangle(_letterbox.X, _letterbox.Y, _letterbox.Width, _letterbox.Height));

    /// <summary>Writes the latest picture as a PNG.</summary>
    public void SavePicture(string path)
    {
        using var file = File.Create(path);
        _painter.SavePicture(file);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _library.Dispose();
    }

    private static Xna.Game Open(int width, int height)
    {
        try
        {
            var library = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false };
            _ = new Xna.GraphicsDeviceManager(library)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
            };
            library.Window.Title = App.ProductName;
            library.Window.AllowUserResizing = true;
            library.RunOneFrame();
            return library;
        }
        catch (Exception exception)
        {
            throw new StartException("The display can't draw with OpenGL. Is a graphics driver installed?", exception);
        }
    }

    private void Take(in SdlEvent happened)
    {
        switch (happened.Kind)
        {
            case SdlEvent.Kinds.Quit:
                IsClosing = true;
                break;
            case SdlEvent.Kinds.Window:
                Take(happened.WindowChange);
                break;
            case SdlEvent.Kinds.PointerMoved:
                Input.MovePointer(_letterbox.ToScreen(happened.PointerX, happened.PointerY));
                break;
            case SdlEvent.Kinds.ButtonDown when HasFocus:
                Input.MovePointer(_letterbox.ToScreen(happened.PointerX, happened.PointerY));
                Input.Press(happened.Button);
                break;
            case SdlEvent.Kinds.ButtonUp:
                Input.Release(happened.Button);
                break;
            case SdlEvent.Kinds.Wheel when HasFocus:
                Input.TurnWheel(happened.Wheel);
                break;
            // Escape goes back as a button does: when it is let go.
            case SdlEvent.Kinds.KeyDown when happened.Key != Key.Escape:
            case SdlEvent.Kinds.KeyUp when happened.Key == Key.Escape:
                Input.Strike(happened.Key);
                break;
            case SdlEvent.Kinds.Text:
                Input.Type(happened.Text);
                break;
        }
    }

    private void Take(SdlEvent.WindowChanges change)
    {
        switch (change)
        {
            case SdlEvent.WindowChanges.Close:
                IsClosing = true;
                break;
            case SdlEvent.WindowChanges.FocusGained:
                HasFocus = true;
                break;
            case SdlEvent.WindowChanges.FocusLost:
                HasFocus = false;
                Input.Release(~MouseButtons.None);
                break;
            case SdlEvent.WindowChanges.Minimized:
                IsMinimised = true;
                Input.Release(~MouseButtons.None);
                break;
            case SdlEvent.WindowChanges.Restored or SdlEvent.WindowChanges.Maximized:
                IsMinimised = false;
                NoteDisplay();
                break;
            default:
                NoteDisplay();
                break;
        }
    }

    private void NoteDisplay()
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        var surface = _library.GraphicsDevice.PresentationParameters;
        (surface.BackBufferWidth, surface.BackBufferHeight) = (width, height);
        _letterbox = Letterbox.In(width, height);

        Sdl.GetWindowDisplayMode(Handle, out var mode);
        RefreshPeriod = TimeSpan.FromSeconds(1.0 / Math.Max(mode.RefreshRate, UsualRefreshRate));
    }
}
