/*
 * Holds one tint for each control state and the fade time between them, fixed once initialised, so
 * that one set can serve several controls.
 */
namespace Skycoil.Engine.UI.Inputs;

/// <summary>The tint that a control gives its graphic in each state.</summary>
public sealed record StateTints
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.78f, 0.78f, 0.78f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    /// <summary>Scales all four channels of every tint.</summary>
    public float Multiplier { get; init; } = 1f;

    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>
    /// The switch binds tighter than the product, so the multiplier scales whichever tint is
    /// chosen: at 0.5 the default Disabled comes out as 0.3 in every channel.
    /// </summary>
    public Color For(ControlState state) => new Color(Multiplier, Multiplier, Multiplier, Multiplier) * state switch
    {
        ControlState.Normal => Normal,
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Color.Black,
    };
}
