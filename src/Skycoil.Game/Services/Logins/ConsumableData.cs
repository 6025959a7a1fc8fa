namespace Z3R;

/// <summary>How a catalogue item is used up. Empty texts mean that it never is.</summary>
public sealed class ConsumableData
{
    public string UsageCount = "";
    public string UsagePeriod = "";
    public string UsagePeriodGroup = "";
}
