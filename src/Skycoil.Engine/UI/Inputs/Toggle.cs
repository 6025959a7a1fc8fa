namespace Skycoil.Engine.UI.Inputs;

/// <summary>
/// A control that is on or off. Setting it from code raises <see cref="Changed"/> too, on a real change.
/// </summary>
public class Toggle : Control
{
    public readonly Signal<bool> Changed = new();

    private bool _on;

    public bool IsOn
    {
        get => _on;
        set => Set(value, notify: true);
    }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void Act()
    {
        if (!_on || Group is not { AllowsNone: false })
            IsOn = !_on;
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (on == _on)
            return;

        _on = on;
        ShowValue();
        foreach (var other in on && Group is not null ? Group.Members.ToArray() : [])
        {
            if (other != this)
                other.Set(false, notify);
        }

        if (notify)
            Changed.Raise(on);
    }

    private void ShowValue()
    {
        OnLook?.Active = _on;
        OffLook?.Active = !_on;
    }
}
