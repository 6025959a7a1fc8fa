namespace Skycoil.Engine.UI.Tutorials;

/// <summary>
/// Leads the player through a tutorial, stage by stage. While what a stage points at is hidden, covered or disabled,
/// the overlay steps aside, so that nothing unforeseen can lock the player in.
/// </summary>
public sealed class TutorialManager : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Raised with a tutorial's index when its last stage has ended.</summary>
    public readonly Signal<int> Completed = new();

    /// <summary>The stages of each tutorial.</summary>
    public TutorialStage[][] Tutorials = [];

    /// <summary>Holds the modules, and whatever else the stages show.</summary>
    public required CanvasGroup Overlay;

    private int _tutorial;
    private int _stage;

    public TutorialStage? Current { get; private set; }

    /// <summary>A stage is running, and the overlay has not stepped aside.</summary>
    public bool IsGuiding { get; private set; }

    /// <summary>Takes the place of one that is running.</summary>
    public void StartTutorial(int index)
    {
        EndStage();
        (_tutorial, _stage) = (index, 0);
        StartStage();
    }

    /// <summary>Moves on from that stage, if it is the current one.</summary>
    public void Finish(TutorialStage stage)
    {
        if (stage != Current)
            return;

        EndStage();
        _stage++;
        StartStage();
    }

    protected override void OnCreated() => (Overlay.Alpha, Overlay.BlocksPointer) = (0f, false);

    protected override void OnFrame()
    {
        if (Current is { } stage && stage.DoneWhen?.Invoke() == true)
            Finish(stage);

        // The overlay must not stand in the way of its own question.
        Overlay.BlocksPointer = false;
        IsGuiding = Current is not null && Array.TrueForAll(Current.Modules, static module => CanReach(module.Target));
        Overlay.BlocksPointer = IsGuiding;
        Overlay.Alpha = IsGuiding ? MathF.Min(Overlay.Alpha + Time.UnscaledDelta / FadeSeconds, 1f) : 0f;
    }

    private static bool CanReach(Box target) => target.SceneObject.Get<Control>() is not { IsUsable: false }
        && Canvas.HitTest(target.ScreenBounds.Center)?.Transform.IsWithin(target.Transform) == true;

    private void StartStage()
    {
        if (Tutorials[_tutorial].ElementAtOrDefault(_stage) is not { } stage)
        {
            Completed.Raise(_tutorial);
            return;
        }

        Current = stage;
        foreach (var settings in stage.Modules)
            settings.Module.Activate(settings);
        stage.Started.Raise(stage);
    }

    private void EndStage()
    {
        if (Current is not { } stage)
            return;

        Current = null;
        foreach (var settings in stage.Modules)
            settings.Module.Deactivate();
        stage.Ended.Raise();
    }
}
