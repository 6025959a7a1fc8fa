/*
 * Puts each new ultimate point value on the slider, listening only while enabled; until one comes,
 * the slider stays as it is.
 */
namespace Skycoil.Game.Dragon.Display;

/// <summary>Shows how full the ultimate's gauge is.</summary>
public sealed class DragonUltimateDisplay : Component
{
    public required Slider Slider;

    protected override void OnEnabled() => DragonController.UltimatePointChanged += Show;

    protected override void OnDisabled() => DragonController.UltimatePointChanged -= Show;

    private void Show(float value) => Slider.Normalized = value;
}
