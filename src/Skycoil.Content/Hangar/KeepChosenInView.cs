namespace Skycoil.Content.Hangar;

/// <summary>
/// Scrolls to the chosen one of a list's toggles each time the list is shown, and brings each one chosen after that
/// wholly into view, since a player may pick one that stands half outside it.
/// </summary>
public sealed class KeepChosenInView : Component
{
    public required ScrollView View;
    public required ToggleGroup Group;

    private Toggle? _shown;
    private bool _laidOut;

    protected override void OnEnabled()
    {
        _laidOut = false;
        StartRoutine(ScrollOnceLaidOut());
    }

    protected override void OnLateFrame()
    {
        if (_laidOut && Group.Chosen is { } chosen && chosen != _shown)
        {
            View.BringIntoView(chosen.Transform);
            _shown = chosen;
        }
    }

    private IEnumerator<Wait> ScrollOnceLaidOut()
    {
        yield return Wait.Frame;
        _shown = Group.Chosen;
        if (_shown is not null)
            View.CenterOn(_shown.Transform);
        _laidOut = true;
    }
}
