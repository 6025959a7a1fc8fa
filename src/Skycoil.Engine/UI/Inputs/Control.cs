namespace Skycoil.Engine.UI.Inputs;

/// <summary>Something the player operates. It takes the pointer even while it is disabled.</summary>
public abstract class Control : Widget, IPressHandler
{
    /// <summary>The graphic that <see cref="Tints"/> colour.</summary>
    public Graphic? Target;

    /// <summary>Null for a control that shows its state some other way, or not at all.</summary>
    public StateTints? Tints;

    /// <summary>The player clicked it, and it is about to act. Changes made by code don't raise it.</summary>
    public readonly Signal Operated = new();

    /// <summary>The player clicked it while it was disabled.</summary>
    public readonly Signal Refused = new();

    private ControlState _shown;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that isn't.</summary>
    public bool IsUsable => Interactable && !CanvasGroup.AnyAbove(Transform, group => !group.Interactable);

    public ControlState State => this switch
    {
        { IsUsable: false } => ControlState.Disabled,
        _ when Pointer.Pressed == this => ControlState.Pressed,
        _ when Pointer.Hovered == this => ControlState.Highlighted,
        _ when Pointer.Focused == this => ControlState.Selected,
        _ => ControlState.Normal,
    };

    /// <summary>Does what a click does, if the control is active and usable.</summary>
    public void Submit()
    {
        if (IsActiveAndEnabled && IsUsable)
            Act();
    }

    void IPressHandler.OnPressed(PointerEvent pointer)
    {
        if (IsUsable)
            OnPressed(pointer);
    }

    void IPressHandler.OnClicked(PointerEvent pointer)
    {
        (IsUsable ? Operated : Refused).Raise();
        Submit();
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void Act() { }

    protected virtual void ShowState(ControlState state, bool instant)
    {
        if (Tints is not null)
            Target?.FadeTint(Tints.For(state), instant ? 0f : Tints.FadeSeconds);
    }

    /// <summary>Takes the state's look off at once, when the control is switched off.</summary>
    protected virtual void ClearState()
    {
        if (Tints is not null)
            Target?.FadeTint(Color.White, 0f);
    }

    protected override void OnEnabled() => ShowState(_shown = State, instant: true);

    protected override void OnLateFrame()
    {
        if (State is var state && state != _shown)
            ShowState(_shown = state, instant: false);
    }

    protected override void OnDisabled()
    {
        if (Pointer.Focused == this)
            Pointer.Focused = null;
        ClearState();
    }
}
