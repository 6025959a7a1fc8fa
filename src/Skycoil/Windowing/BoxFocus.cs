using System.Runtime.InteropServices;

namespace Skycoil.Windowing;

/// <summary>
/// Gives a message box on X11 the keys, so that Return and Escape answer it. A desktop with no window manager leaves
/// them with the window under the pointer, and the box never asks for them itself.
/// </summary>
internal static class BoxFocus
{
    private const string Library = "libX11.so.6";
    private const int RevertToPointerRoot = 1;
    private const nint CurrentTime = 0;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    // Kept, so that the collector doesn't take what the library calls back.
    private static readonly ErrorHandler Ignore = (_, _) =>
    {
        _failed = true;
        return 0;
    };

    private static volatile bool _failed;

    private delegate int ErrorHandler(nint display, nint error);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TextProperty(nint Value, nint Encoding, int Format, nuint Count);

    /// <summary>Looks for the box until it is up, and hands it the keys once.</summary>
    /// <param name="title">Of the box, by which it is found.</param>
    public static async Task GiveAsync(string title, CancellationToken shown)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return;

        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return;

            // The box is drawn by a process of its own, and this one makes no other call to the library meanwhile.
            var earlier = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(Ignore));
            try
            {
                for (var waited = TimeSpan.Zero; waited < Patience; waited += Interval)
                {
                    if (TryFocus(display, title))
                        return;
                    await Task.Delay(Interval, shown).ConfigureAwait(false);
                }
            }
            catch (OperationCanceledException)
            {
            }
            finally
            {
                XSetErrorHandler(earlier);
                XCloseDisplay(display);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the box is answered by a click alone.
        }
    }

    private static bool TryFocus(nint display, string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
            return false;

        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (NameOf(display, window) != title)
                    continue;

                // A window that is not yet on the screen can't take the keys, and says so with an error.
                _failed = false;
                XSetInputFocus(display, window, RevertToPointerRoot, CurrentTime);
                XSync(display, discard: false);
                return !_failed;
            }

            return false;
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    /// <summary>The box's name is in UTF-8, which the library's plainer call for it leaves out.</summary>
    private static string? NameOf(nint display, nint window)
    {
        if (XGetWMName(display, window, out var name) == 0 || name.Value == 0)
            return null;

        var text = Marshal.PtrToStringUTF8(name.Value, (int)name.Count);
        XFree(name.Value);
        return text;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Library)]
    private static extern int XGetWMName(nint display, nint window, out TextProperty name);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [DllImport(Library)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(nint handler);
}
