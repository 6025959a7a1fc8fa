/*
 * Gathers text in one StringBuilder, made on first use. Log writes the text out but keeps it, so
 * without Clear the next Log repeats it.
 */
using System.Diagnostics;
using System.Text;

namespace Skycoil.Game.Kit.Utilities;

/// <summary>Collects debugging output. Calls to it are compiled only into builds that define EDITOR.</summary>
public sealed class DebugStringBuilder
{
    private const string Editor = "EDITOR";

    private StringBuilder StringBuilder => field ??= new();

    /// <summary>
    /// Conditional drops the arguments along with the call, so nothing may depend on their side
    /// effects.
    /// </summary>
    [Conditional(Editor)]
    public void Clear() => StringBuilder.Clear();

    [Conditional(Editor)]
    public void Append(string text) => StringBuilder.Append(text);

    [Conditional(Editor)]
    public void Append(int number) => StringBuilder.Append(number);

    [Conditional(Editor)]
    public void AppendLine(string text = "") => StringBuilder.AppendLine(text);

    [Conditional(Editor)]
    public void Log() => Engine.Diagnostics.Log.Info(StringBuilder.ToString());
}
