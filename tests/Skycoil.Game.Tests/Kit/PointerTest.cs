using Skycoil.Engine.Controls;

namespace Skycoil.Game.Tests.Kit;

/// <summary>The base of a test that operates the interface as a player does.</summary>
public abstract class PointerTest : EngineTest
{
    protected void Click(string nameOrCaption)
    {
        Frames();
        var control = UiProbe.FindControl(nameOrCaption) ?? throw new InvalidOperationException($"No {nameOrCaption}.");
        var point = Box.Of(control)!.ScreenBounds.Center;
        Frame(new(point, MouseButtons.Left));
        Frame(new(point));
    }

    protected void Escape() => Frame(new(default, Keys: Key.Escape));

    private void Frame(InputSnapshot input) => Loop.Step(FrameTime, input);
}
