namespace Skycoil.Engine.UI.Tutorials;

/// <summary>What one module points at during one stage.</summary>
public sealed class ModuleSettings
{
    public required TutorialModule Module;
    public required Box Target;

    /// <summary>Gives the place, while the target gives only the size.</summary>
    public Box? TransformReference;

    /// <summary>
    /// What holds the target, such as the pieces of its dialog: their texts and icons count as those beside the
    /// target, however far they stand from it, since the player reads them to know what the target does.
    /// </summary>
    public Box[] Context = [];

    public Rect ScreenBounds => Rect.Around((TransformReference ?? Target).ScreenBounds.Center, Target.ScreenBounds.Size);

    /// <summary>
    /// The part of the screen around the target, as far as the module's picture reaches from it: the texts and icons
    /// in it are those of the target and of the controls beside it, which the player has to read to follow the
    /// tutorial.
    /// </summary>
    public Rect Neighbourhood
    {
        get
        {
            var (target, reach) = (ScreenBounds, Module.Reach);
            return new(target.X - reach, target.Y - reach, target.Width + 2f * reach, target.Height + 2f * reach);
        }
    }
}
