using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Skycoil.Running;

/// <summary>
/// Holds a save against a second copy of the game, on the file itself: one reached through a link from another data
/// folder is the same file, and deleting some other file can't free it. The system lets go of it however the process
/// ends. It is a lock on a byte far past anything that the save's database locks, so the database works on beside it.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    // 1 TiB: a lock may lie past the end of a file, and the database's own locks lie at 1 GiB.
    private const long LockedByte = 1L << 40;

    // The system's words for a lock of the open file, and for a range that another holds.
    private const int OpenFileSetLock = 37;
    private const short WriteLock = 1;
    private const short FromStart = 0;
    private const int Busy = 11;
    private const int Denied = 13;
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream _file;

    private SaveLock(FileStream file) => _file = file;

    /// <summary>Where a lock can't be had on a file alone (as on macOS), the data folder's lock is all there is.</summary>
    public static bool Works => OperatingSystem.IsLinux() || OperatingSystem.IsWindows();

    /// <summary>Makes the save where there is none yet, as an empty file, which the database takes for a new one.</summary>
    /// <returns>Null where another copy of the game holds the save.</returns>
    /// <exception cref="IOException">The save can't be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The save can't be opened.</exception>
    public static SaveLock? TryTake(string path)
    {
        // Others may read, write, rename and delete it: the lock is on the byte, not on the file's use.
        var file = new FileStream(
            path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        try
        {
            if (OperatingSystem.IsWindows() ? TryLockForThisHandle(file) : TryLockForThisFile(file.SafeFileHandle))
                return new SaveLock(file);
            file.Dispose();
            return null;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The file at the end of any links, for telling the player which save another copy holds.</summary>
    public static string RealPath(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);
        }
        catch (IOException)
        {
            return Path.GetFullPath(path);
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// A lock of the open file, not of the process: one of the process's own, as that of the database, goes on its
    /// own, and closing another handle on the same file, as the database does, leaves it be.
    /// </summary>
    private static bool TryLockForThisFile(SafeFileHandle file)
    {
        var wanted = new FileRange { Type = WriteLock, Whence = FromStart, Start = LockedByte, Length = 1 };
        if (Fcntl(file, OpenFileSetLock, ref wanted) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error is Busy or Denied
            ? false
            : throw new IOException($"The save could not be locked: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>On Windows a lock belongs to its handle, and closing others leaves it be.</summary>
    [SupportedOSPlatform("windows")]
    private static bool TryLockForThisHandle(FileStream file)
    {
        try
        {
            file.Lock(LockedByte, 1);
            return true;
        }
        catch (IOException exception) when (exception.HResult == LockViolation)
        {
            return false;
        }
    }

    /// <summary>The system's description of a locked range.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FileRange
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Fcntl(SafeFileHandle file, int command, ref FileRange range);
}
