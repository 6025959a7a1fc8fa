using VUJ;

namespace Skycoil.Game.Kit.Widgets;

/// <summary>A button and its caption. Unless set, they are the first on this object or below it.</summary>
public sealed class UIButtonText : Component
{
    public Button? m_Button;
    public UITextComponent? m_Text;

    public Button button => m_Button ??= SceneObject.GetInChildren<Button>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no button.");

    public string? text
    {
        get => GetTextComponent()?.text;
        set
        {
            var caption = GetTextComponent()
                ?? throw new InvalidOperationException($"Missing {typeof(UITextComponent)} component.");
            if (caption.text != value)
                caption.text = value;
        }
    }

    public UITextComponent? GetTextComponent() =>
        m_Text ??= SceneObject.GetInChildren<UITextComponent>(includeInactive: true);
}
