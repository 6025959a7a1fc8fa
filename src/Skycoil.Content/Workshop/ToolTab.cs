/*
 * Holds a tab's title with the controls to lay out under it, and offers two factories for such
 * controls, a button and a checkbox, both with their label at the smallest text size.
 */
using Skycoil.Content.Theme;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Workshop;

/// <summary>A family of the workshop's controls, laid out three to a row.</summary>
public sealed record ToolTab(Caption Title, params SceneObject[] Controls)
{
    public static SceneObject Tool(Caption caption, Action use)
    {
        var button = Button(caption, Tone.Quiet, use).Tall(100f);
        button.Label.AtSize(TextSize.Smallest);
        return button;
    }

    public static SceneObject Option(Caption caption, Action<bool> onChanged)
    {
        var box = Checkbox(caption, onChanged: onChanged);
        box.Label.AtSize(TextSize.Smallest);
        return box;
    }
}
