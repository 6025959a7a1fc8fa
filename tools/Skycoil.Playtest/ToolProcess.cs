using System.Diagnostics;
using System.Reflection;

namespace Skycoil.Playtesting;

/// <summary>Another process of this tool, for a measure or a soak that needs a process of its own.</summary>
internal static class ToolProcess
{
    /// <summary>With its standard output redirected.</summary>
    public static ProcessStartInfo StartInfo(params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };

        // Run by the shared runtime, the process is that runtime, and the tool is its first argument.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
