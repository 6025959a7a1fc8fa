namespace Skycoil.Engine.UI.Inputs;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,

    /// <summary>It was the last to be pressed, and the pointer has moved on.</summary>
    Selected,
    Disabled,
}
