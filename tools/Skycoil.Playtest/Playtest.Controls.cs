namespace Skycoil.Playtesting;

// A control is given by its object's name or by its caption.
public sealed partial class Playtest
{
    /// <summary>How long a player would wait for a control to arrive, in seconds.</summary>
    private const double ControlPatience = 10;

    /// <summary>Pixels in a frame.</summary>
    private const float RestingSpeed = 1f;

    /// <summary>The texts that are drawn, from the back to the front.</summary>
    public List<string> Texts => [.. UiProbe.VisibleTexts()];

    /// <summary>The controls that the pointer can reach now, each as its name and its captions.</summary>
    public List<string> Controls =>
    [
        .. UiProbe.Controls()
            .Where(control => UiProbe.PointOn(control) is not null)
            .Select(control => string.Join(" / ", UiProbe.CaptionsOf(control).Prepend(control.Name).Distinct())),
    ];

    /// <summary>Whether a text that is drawn contains these words.</summary>
    public bool Sees(string words) => UiProbe.VisibleTexts().Any(text => text.Contains(words, StringComparison.Ordinal));

    public Playtest WaitFor(string words, double patience = UsualPatience) =>
        WaitUntil(() => Sees(words), patience, $"the text \"{words}\"");

    /// <summary>Whether the pointer can reach the control now, without waiting or scrolling.</summary>
    public bool CanReach(string control) =>
        UiProbe.FindControl(control) is { } found && UiProbe.PointOn(found) is not null;

    public Playtest Click(string control) => Click(PointOn(control));

    /// <summary>The second click falls on whatever is there by then.</summary>
    public Playtest DoubleClick(string control) => Click(control).Press().Release();

    public Playtest Hover(string control) => MoveTo(PointOn(control));

    public Playtest Drag(string control, string target) => Drag(PointOn(control), PointOn(target));

    /// <summary>Fails if a text in front is cut off, spills out or overlaps another.</summary>
    public Playtest CheckTexts() =>
        UiProbe.TextFaults() is [_, ..] faults ? throw Stuck(string.Join('\n', faults)) : this;

    /// <summary>Waits until the control can be reached and has come to rest, and scrolls to it if need be.</summary>
    public Vector2 PointOn(string control)
    {
        Vector2? last = null;
        var arrived = TryWaitUntil(() =>
        {
            var before = last;
            last = Reach(control);
            return before is { } from && last is { } to && Vector2.Distance(from, to) <= RestingSpeed;
        }, ControlPatience);

        return arrived ? last!.Value : throw Stuck(UiProbe.FindControl(control) is null
            ? $"There is no control \"{control}\"."
            : $"The control \"{control}\" is covered, out of view or never at rest.");
    }

    private static Vector2? Reach(string control)
    {
        if (UiProbe.FindControl(control) is not { } found)
            return null;
        if (UiProbe.PointOn(found) is { } point)
            return point;

        UiProbe.ScrollTo(found);
        return null;
    }

    private PlaytestException Stuck(string problem)
    {
        _failed = true;
        return new($"{problem}\nControls: {string.Join(" | ", Controls)}\nTexts: {string.Join(" | ", Texts)}");
    }
}
