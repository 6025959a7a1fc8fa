namespace Skycoil.Engine.UI.Tutorials;

/// <summary>What one module points at during one stage.</summary>
public sealed class ModuleSettings
{
    public required TutorialModule Module;
    public required Box Target;

    /// <summary>Gives the place, while the target gives only the size.</summary>
    public Box? TransformReference;

    public Rect ScreenBounds => Rect.Around((TransformReference ?? Target).ScreenBounds.Center, Target.ScreenBounds.Size);
}
