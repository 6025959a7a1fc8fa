using Skycoil.Engine.Controls;

namespace Skycoil.Engine.UI;

/// <summary>
/// Shows and hides a modal object, in unscaled time. From the moment it starts to hide it takes no click, so that
/// nothing is bought twice by a double click. It is inactive while hidden.
/// </summary>
public sealed class Popup : Widget
{
    private const float FadeSeconds = 0.15f;
    private const float HiddenScale = 0.9f;

    /// <summary>The piece that grows as the whole fades in.</summary>
    public Transform? Panel;

    /// <summary>Escape was struck while this was on top.</summary>
    public readonly Signal Escaped = new();

    /// <summary>It has finished hiding.</summary>
    public readonly Signal Closed = new();

    private float _presence;
    private bool _hiding;

    public bool IsShown => SceneObject.Active && !_hiding;

    private CanvasGroup Group => field ??= SceneObject.Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    public void Show()
    {
        Group.Frozen = _hiding = false;
        SceneObject.Active = true;
    }

    public void Hide() => Group.Frozen = _hiding = true;

    protected override void OnEnabled() => SetPresence(0f);

    // Late, so that one Escape cannot also reach whatever the listeners open.
    protected override void OnLateFrame()
    {
        if (!_hiding && Input.WasStruck(Key.Escape) && Canvas.HitTest(Box.ScreenBounds.Center) is { } top
            && top.GetInParents<Popup>() == this)
            Escaped.Raise();

        var target = _hiding ? 0f : 1f;
        if (_presence != target)
            SetPresence(Scalar.MoveTowards(_presence, target, Time.UnscaledDelta / FadeSeconds));
        if (!_hiding || _presence > 0f)
            return;

        SceneObject.Active = false;
        Closed.Raise();
    }

    private void SetPresence(float presence)
    {
        _presence = presence;
        Group.Alpha = Scalar.SmoothStep(presence);
        Panel?.LocalScale = new Vector3(Scalar.Lerp(HiddenScale, 1f, Group.Alpha));
    }
}
