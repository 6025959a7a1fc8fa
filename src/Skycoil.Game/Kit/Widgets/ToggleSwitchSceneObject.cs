namespace Skycoil.Game.Kit.Widgets;

/// <summary>A toggle drawn as two buttons, of which one shows at a time. Pressing it flips the toggle.</summary>
public sealed class ToggleSwitchSceneObject : Component
{
    public Button? OnSceneObject;
    public Button? OffSceneObject;

    /// <summary>Unless set, the toggle on this object.</summary>
    public Toggle m_Toggle
    {
        get => field ??= SceneObject.Require<Toggle>();
        set;
    }

    public bool isOn => m_Toggle.IsOn;

    public void Click() => m_Toggle.Submit();

    protected override void OnAuthored() => m_Toggle.Tints = null;

    protected override void OnCreated()
    {
        OnSceneObject?.Clicked.Add(Click);
        OffSceneObject?.Clicked.Add(Click);
        m_Toggle.Changed.Add(ShowState);
        ShowState(isOn);
    }

    protected override void OnDestroyed()
    {
        OnSceneObject?.Clicked.Remove(Click);
        OffSceneObject?.Clicked.Remove(Click);
        m_Toggle.Changed.Remove(ShowState);
    }

    private void ShowState(bool on)
    {
        OnSceneObject?.SceneObject.Active = on;
        OffSceneObject?.SceneObject.Active = !on;
    }
}
