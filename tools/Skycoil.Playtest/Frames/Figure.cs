using System.Globalization;

namespace Skycoil.Playtesting.Frames;

/// <summary>One measured figure against its limit; lower is better.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit = "")
{
    private const string Mark = "figure";

    public bool Holds => Value <= Limit;

    /// <summary>One line, for the process of the tool that started this one to <see cref="Read"/>.</summary>
    public string Written => string.Join('\t', Mark, Name, Number(Value), Number(Limit), Unit);

    /// <summary>Null for any other line.</summary>
    public static Figure? Read(string line) => line.Split('\t') is [Mark, var name, var value, var limit, var unit]
        ? new(name, double.Parse(value, CultureInfo.InvariantCulture), double.Parse(limit, CultureInfo.InvariantCulture),
            unit)
        : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{(Holds ? "ok  " : "MISS")}  {Name,-58} {Value,10:0.###}{Unit,-3} limit {Limit:0.###}{Unit}");

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
