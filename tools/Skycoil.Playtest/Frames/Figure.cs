using System.Globalization;

namespace Skycoil.Playtesting.Frames;

/// <summary>One measured figure against its limit; lower is better.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit = "")
{
    public bool Holds => Value <= Limit;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{(Holds ? "ok  " : "MISS")}  {Name,-58} {Value,10:0.###}{Unit,-3} limit {Limit:0.###}{Unit}");
}
