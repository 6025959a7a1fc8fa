using Skycoil.Engine.UI.Tutorials;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>Has a canvas of its own, which costs no drawing while the module is idle.</summary>
public sealed class QOZTutorialArrowModule : ArrowModule
{
    public override void Activate(ModuleSettings settings)
    {
        base.Activate(settings);
        SceneObject.Require<Canvas>().Enabled = true;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        SceneObject.Require<Canvas>().Enabled = false;
    }
}
