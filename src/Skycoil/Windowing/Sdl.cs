/*
 * Binds the SDL calls behind the window, its events, the clipboard and message boxes. The static
 * constructor runs before the first call here and directs the shared library name to the file that
 * the platform uses. Strings that SDL returns come back as raw pointers, and the properties turn
 * them into managed ones, so callers need not know who owns the memory.
 */
using System.Runtime.InteropServices;

namespace Skycoil.Windowing;

/// <summary>The calls that we make to the SDL which the window library brings along.</summary>
internal static class Sdl
{
    public const uint Video = 0x20;
    public const uint ErrorBox = 0x10;

    /// <summary>
    /// Not a file name, but a key that the resolver compares with.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// A resolver serves the whole assembly and can be set only once. Returning 0 for any other
    /// name, such as "openal", leaves that library to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// Null until the video subsystem is up, so DesktopWindow reads it after Init. The string
    /// belongs to SDL and must not be freed.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    public static string Clipboard
    {
        get
        {
            var text = SDL_GetClipboardText();
            // Copied before the memory is freed, since SDL hands over a buffer that the caller
            // must release.
            var copy = Marshal.PtrToStringUTF8(text);
            SDL_free(text);
            return copy ?? "";
        }
        set => SDL_SetClipboardText(value);
    }

    private static string FileName => OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint subsystems);

    /// <summary>
    /// A choice of video driver has to be set before Init, which picks the driver.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern bool SetHint(string name, string value);

    /// <summary>
    /// Takes the event out of the queue, and returns false once the queue is empty.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_PollEvent")]
    public static extern bool PollEvent(out SdlEvent sdlEvent);

    /// <summary>With a null pointer it leaves the event in the queue.</summary>
    [DllImport(Library, EntryPoint = "SDL_WaitEvent")]
    public static extern bool WaitEvent(nint sdlEvent);

    /// <summary>
    /// SDL copies the event, and allows this from any thread, on which RequestClose relies.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_PushEvent")]
    public static extern int PushEvent(in SdlEvent sdlEvent);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetWindowPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// SDL gives a refresh rate of 0 when it doesn't know it; NoteDisplay raises anything below 60
    /// to 60 before dividing by it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayMode")]
    public static extern int GetWindowDisplayMode(nint window, out DisplayMode mode);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Area area);

    /// <summary>Needs no window and no <see cref="Init"/>, and waits for the player to close it.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window);

    [DllImport(Library, EntryPoint = "SDL_OpenURL")]
    public static extern int OpenUrl([MarshalAs(UnmanagedType.LPUTF8Str)] string url);

    /// <summary>The machine's memory in megabytes, which needs no <see cref="Init"/>; 0 where it can't be told.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetSystemRAM")]
    public static extern int SystemMemoryMegabytes();

    [DllImport(Library)]
    private static extern nint SDL_GetCurrentVideoDriver();

    /// <summary>
    /// Declared as a pointer, since a string return would make the runtime free the memory with its
    /// own allocator and not with SDL_free.
    /// </summary>
    [DllImport(Library)]
    private static extern nint SDL_GetClipboardText();

    [DllImport(Library)]
    private static extern int SDL_SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library)]
    private static extern void SDL_free(nint memory);

    /// <summary>
    /// SDL writes straight into this, so the four ints must keep their order.
    /// </summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);

    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
