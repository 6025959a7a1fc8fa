namespace Skycoil.Content.Hangar;

/// <summary>Scrolls to the chosen one of a list's toggles each time the list is shown.</summary>
public sealed class KeepChosenInView : Component
{
    public required ScrollView View;
    public required ToggleGroup Group;

    protected override void OnEnabled() => StartRoutine(ScrollOnceLaidOut());

    private IEnumerator<Wait> ScrollOnceLaidOut()
    {
        yield return Wait.Frame;
        if (Group.Chosen is { } chosen)
            View.CenterOn(chosen.Transform);
    }
}
