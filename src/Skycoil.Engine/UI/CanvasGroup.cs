namespace Skycoil.Engine.UI;

/// <summary>Fades everything at and below its object, and decides how all that answers the pointer.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha = 1f;

    /// <summary>When off, the controls are disabled and look it.</summary>
    public bool Interactable = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer = true;

    /// <summary>Takes the pointer but answers nothing, and looks no different: for a popup on its way out.</summary>
    public bool Frozen;

    internal static bool AnyAbove(Transform transform, Predicate<CanvasGroup> condition)
    {
        for (var at = transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<CanvasGroup>() is { Enabled: true } group && condition(group))
                return true;
        }

        return false;
    }
}
