using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossGoHorizontal : BossMoveTask
{
    /// <summary>From 0 at the field's left edge to 1 at its right.</summary>
    public Shared<float> position = 0.5f;

    protected override bool Order(MovementController mover)
    {
        mover.GoHorizontal(position.Value);
        return true;
    }
}
