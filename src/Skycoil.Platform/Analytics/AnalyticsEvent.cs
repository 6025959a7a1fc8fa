using System.Text.Json;

namespace Skycoil.Platform.Analytics;

/// <summary>A named event. Its parameters are numbers, flags and texts, and keep the order in which they came.</summary>
public class AnalyticsEvent(string name)
{
    public string Name => name;

    public OrderedDictionary<string, object> Parameters { get; } = [];

    public override string ToString() => JsonSerializer.Serialize(new { name, parameters = Parameters });
}
