/*
 * Raises a signal when the base control acts on a click.
 */
namespace Skycoil.Engine.UI.Inputs;

public class Button : Control
{
    public readonly Signal Clicked = new();

    protected override void Act() => Clicked.Raise();
}
