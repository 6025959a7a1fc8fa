using Skycoil.Engine.Animation;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>Keeps the pictures of a tentacle's links joined, however far it is drawn in or stretched.</summary>
internal sealed class StretchedLinks : Component
{
    public required TentacleChain Chain;
    public required SpriteRenderer[] Pictures;

    protected override void OnLateFrame()
    {
        foreach (var picture in Pictures)
            picture.Scale.Y = picture.Scale.X * Chain.Stretch;
    }
}
