/*
 * Picks the mover's order by the two axis flags; BossMoveTask gives it once per run and waits for
 * the arrival.
 */
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Goes to a point of the play field, along either axis or both.</summary>
public class BossGo : BossMoveTask
{
    public Shared<Vector2> viewportPosition = new Vector2(0.5f);
    public Shared<bool> horizontal = true;
    public Shared<bool> vertical = true;

    protected override bool Order(MovementController mover)
    {
        var point = viewportPosition.Value;
        if (horizontal.Value && vertical.Value)
            mover.Go(point.X, point.Y);
        else if (horizontal.Value)
            mover.GoHorizontal(point.X);
        else if (vertical.Value)
            mover.GoVertical(point.Y);

        // With both flags clear no order is given, and the false makes BossMoveTask finish at
        // once.
        return horizontal.Value || vertical.Value;
    }
}
