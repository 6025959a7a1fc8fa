/*
 * Passes LayerMatrix the six pairs of layers that may touch, so player attacks meet enemies and
 * their shots, while the collector meets collectables alone.
 */
using Skycoil.Game;

namespace Skycoil.Content.Battle;

/// <summary>Who can touch whom in a battle.</summary>
public static class ContactLayers
{
    public static void Apply() => LayerMatrix.AllowOnly(
        (Layers.Player, Layers.Enemy),
        (Layers.Player, Layers.EnemyAttack),
        (Layers.Player, Layers.Collectable),
        (Layers.Collector, Layers.Collectable),
        (Layers.PlayerAttack, Layers.Enemy),
        (Layers.PlayerAttack, Layers.EnemyAttack));
}
