namespace Skycoil.Engine.UI.Tutorials;

/// <summary>One thing that a tutorial asks the player to do.</summary>
public sealed class TutorialStage
{
    /// <summary>Raised once its modules are active.</summary>
    public readonly Signal<TutorialStage> Started = new();

    public readonly Signal Ended = new();

    public ModuleSettings[] Modules = [];

    /// <summary>Asked every frame. Without it, the stage lasts until <see cref="TutorialManager.Finish"/>.</summary>
    public Func<bool>? DoneWhen;

    public ModuleSettings? First<TModule>() where TModule : TutorialModule =>
        Array.Find(Modules, settings => settings.Module is TModule);
}
