using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Dragon.Spawning;

/// <summary>Hands a squad minion one of the equipped bodies for each flight, so that its drop can merge.</summary>
public sealed class EquipedSquadChoice : Component
{
    public required SquadSpawner Spawner;
    public required SpriteRenderer BodyRenderer;

    /// <summary>One material for each id, from 1.</summary>
    public required DragonAppearance BodyAppearance;

    protected override void OnEnabled()
    {
        if (DragonEquipedRecord.GetEquipedBodyPartIds() is { Count: > 0 } equipped)
            Spawner.SetSquadId(equipped.RandomElement());
        if (BodyAppearance.MaterialNear(Spawner.squadId - 1) is { } material)
            BodyRenderer.Material = material;
    }
}
