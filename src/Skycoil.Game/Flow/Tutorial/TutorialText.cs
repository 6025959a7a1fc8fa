using Skycoil.Game.Kit.Views;
using VUJ;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>The panel that tells the player what to do.</summary>
public sealed class TutorialText : Component
{
    public required ViewObject ViewObject;
    public required UITextComponent Text;

    /// <summary>Every text comes in anew, so that the player notices the change.</summary>
    public void ShowText(string text)
    {
        HideText(immediately: true);
        Text.text = text;
        ViewObject.Appear();
    }

    public void HideText(bool immediately) => ViewObject.Disappear(immediately);
}
