namespace Skycoil.Engine.UI.Tutorials;

/// <summary>What one module points at during one stage.</summary>
public sealed class ModuleSettings
{
    public required TutorialModule Module;
    public required Box Target;

    /// <summary>Gives the place, while the target gives only the size.</summary>
    public Box? TransformReference;

    public Rect ScreenBounds => Rect.Around((TransformReference ?? Target).ScreenBounds.Center, Target.ScreenBounds.Size);

    /// <summary>
    /// Holds the target and the controls beside it, such as the other tabs of a bar or the other cards of a grid: the
    /// texts that the player has to read to follow the tutorial.
    /// </summary>
    public Transform Neighbourhood =>
        (TransformReference ?? Target).Transform is var target && target.Parent is { } row ? row.Parent ?? row : target;
}
