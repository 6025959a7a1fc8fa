using System.Runtime.InteropServices;

namespace Skycoil.Sound;

/// <summary>The sound library of Linux, which OpenAL tries among others.</summary>
internal static class Alsa
{
    // Held in a field, since the library calls it for as long as the process lives.
    [SurvivesRuns]
    private static readonly ErrorHandler Ignore = () => { };

    /// <summary>It is called with arguments, which it is free not to read.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler();

    /// <summary>Left to itself, it fills the terminal with complaints about a machine that has no sound card.</summary>
    public static void Hush()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = SetErrorHandler(Ignore);
        }
        catch (DllNotFoundException)
        {
            // Without it, nothing complains; OpenAL may still find another way to the speakers.
        }
    }

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(ErrorHandler handler);
}
