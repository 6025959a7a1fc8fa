using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Dragon.Spawning;

/// <summary>
/// Sits on the root of an enemy's model that carries a body. For as long as the model is out of its pool, the minion
/// drops that body in place of its own drop, and leaves no wreck.
/// </summary>
public sealed class SquadSpawner : DragonPartSpawner
{
    public Animator? animator;

    /// <summary>The body that it carries.</summary>
    public int squadId = 1;

    private DropTakeover _takeover;

    public void SetSquadId(int id) => squadId = id;

    public override void Spawn() => SpawnBody(squadId, 1);

    public override void OnSpawned(ObjectPool pool) => _takeover.Begin(this);

    public override void OnDespawned(ObjectPool pool) => _takeover.End();

    // From a random moment, so that a squad doesn't beat its wings in step.
    protected override void OnEnabled() => animator?.Play("Idle", layer: 0, normalizedTime: Rng.Value());
}
