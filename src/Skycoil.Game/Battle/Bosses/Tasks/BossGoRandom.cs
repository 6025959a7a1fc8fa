using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Field;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Goes to a point of the play field that is drawn anew for each run.</summary>
public sealed class BossGoRandom : BossMoveTask
{
    public Shared<Vector2> viewportRangeX = new Vector2(0f, 1f);
    public Shared<Vector2> viewportRangeY = new Vector2(0f, 1f);

    private Vector2 _point;

    protected override void OnStart()
    {
        base.OnStart();
        _point = new(Draw(viewportRangeX.Value), Draw(viewportRangeY.Value));
    }

    protected override bool Order(MovementController mover)
    {
        mover.Go(_point.X, _point.Y);
        return true;
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);
}
