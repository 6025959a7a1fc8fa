namespace Skycoil.Engine.UI.Inputs;

/// <summary>
/// Keeps at most one of its toggles on. The others hear that they are off before the new one hears it is on.
/// </summary>
public sealed class ToggleGroup : Widget
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone;

    public Toggle? Chosen => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
