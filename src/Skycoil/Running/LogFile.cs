using System.Text;

namespace Skycoil.Running;

/// <summary>The log of the latest run. Each line reaches the file at once, so a crash loses none.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    /// <summary>An error that repeats in every frame must not fill the disk.</summary>
    private const long LargestBytes = 16 << 20;

    private readonly FileStream _file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Write(LogLevel level, string message)
    {
        try
        {
            if (_file.CanWrite && _file.Position < LargestBytes)
                _file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}\n"));
        }
        catch (Exception exception) when (exception is IOException or ArgumentOutOfRangeException)
        {
            // A full disk, or a limit on the size of files, must not stop the game as well.
        }
    }

    public void Dispose() => _file.Dispose();
}
