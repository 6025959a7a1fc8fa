using Skycoil.Game.Battle.Enemies;

namespace Skycoil.Game.Services.Debugging;

/// <summary>Shows the sprite on its object only inside an enemy that will drop gems.</summary>
public sealed class DebugGemDrop : Component
{
    protected override void OnEnabled()
    {
        if (SceneObject.GetInParents<Minion>() is { } minion)
            SceneObject.Get<SpriteRenderer>()?.Enabled = minion.GemDropAmount > 0;
    }
}
