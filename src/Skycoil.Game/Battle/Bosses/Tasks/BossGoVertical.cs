using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

public sealed class BossGoVertical : BossMoveTask
{
    /// <summary>From 0 at the field's lower edge to 1 at its upper.</summary>
    public Shared<float> position = 0.5f;

    protected override bool Order(MovementController mover)
    {
        mover.GoVertical(position.Value);
        return true;
    }
}
