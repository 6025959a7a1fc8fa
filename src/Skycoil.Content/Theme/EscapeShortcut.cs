using Skycoil.Engine.Controls;

namespace Skycoil.Content.Theme;

/// <summary>Lets Escape press the button on its object, whenever the pointer could.</summary>
public sealed class EscapeShortcut : Component
{
    /// <summary>A stroke that opens a dialog must not close it again.</summary>
    private static long _takenInFrame = -1;

    protected override void OnFrame()
    {
        if (!Input.WasStruck(Key.Escape) || _takenInFrame == Time.FrameCount || UiProbe.PointOn(SceneObject) is null)
            return;

        _takenInFrame = Time.FrameCount;
        SceneObject.Require<Button>().Submit();
    }
}
