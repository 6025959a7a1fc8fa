using Skycoil.Game.Dragon;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>Shows an object only while the dragon has enough bodies.</summary>
internal sealed class ShownWithBodies : Component
{
    public required SceneObject Target;
    public int LeastBodies;

    protected override void OnEnabled() => DragonController.BodyCountChanged += Show;

    protected override void OnDisabled() => DragonController.BodyCountChanged -= Show;

    private void Show(int bodies) => Target.Active = bodies >= LeastBodies;
}
