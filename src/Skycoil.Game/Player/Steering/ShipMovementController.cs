using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Kit.Touches;

namespace Skycoil.Game.Player.Steering;

/// <summary>Turns a drag anywhere on the screen into a target inside the play field. It moves nothing itself.</summary>
public sealed class ShipMovementController : Component
{
    /// <summary>How far the target moves for each pixel that the finger does.</summary>
    public float Multiplier = 1f;

    /// <summary>What must stay in view, in local space. A <see cref="BoxBoundsHolder"/> below replaces it.</summary>
    public Bounds Bounds = Bounds.Unit;

    private readonly TouchUtility _touchUtility = new();
    private Vector3 _targetWorldPosition;
    private bool _hasSeenTouchBegin;

    public Signal<Vector3> NewPositionReady { get; } = new();

    public bool CanMove { get; private set; }

    private static CameraUtility Field => CameraUtility.Instance!;

    public void SetCanMove() => CanMove =
        !GameController.Instance.IsAlive || GameController.Instance.GameStage == GameController.eGameStage.GameMode;

    /// <summary>A box too large for the view is moved by the difference of its two overlaps.</summary>
    public Vector3 ClampTargetWorldPosition(Vector3 target)
    {
        var viewMin = Field.ViewportToScreenPoint(Field.ViewRect.Min.WithZ()).XY;
        var viewMax = Field.ViewportToScreenPoint(Field.ViewRect.Max.WithZ()).XY;
        var inwards = Vector2.Max(viewMin - CornerOnScreen(target, Bounds.Min), Vector2.Zero)
            - Vector2.Max(CornerOnScreen(target, Bounds.Max) - viewMax, Vector2.Zero);
        return OnField(Field.WorldToScreenPoint(target).XY + inwards);
    }

    protected override void OnEnabled()
    {
        Bounds = SceneObject.GetInChildren<BoxBoundsHolder>()?.Bounds ?? Bounds;
        _hasSeenTouchBegin = false;
        if (GameController.Instance.IsAlive)
            GameController.Instance.GameStageChanged += SetCanMove;
        SetCanMove();
    }

    protected override void OnDisabled()
    {
        if (GameController.Instance.IsAlive)
            GameController.Instance.GameStageChanged -= SetCanMove;
    }

    protected override void OnFrame()
    {
        // While the game is paused, a drag belongs to the menu.
        if (!CanMove || Time.Scale == 0f || !_touchUtility.TryGetTouch(out var touch))
        {
            _hasSeenTouchBegin = false;
            return;
        }

        // A finger that was down before steering went live has moved unseen, so it starts afresh.
        if (touch.Phase == TouchPhase.Began || !_hasSeenTouchBegin)
        {
            _hasSeenTouchBegin = true;
            Publish(Transform.Position);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            var moved = OnField(touch.Position) - OnField(touch.Position - touch.Delta * Multiplier);
            Publish(ClampTargetWorldPosition(_targetWorldPosition + moved));
        }
    }

    private static Vector3 OnField(Vector2 screen) => Field.ScreenToWorldPoint(screen.WithZ(Field.DistanceFromCamera));

    private Vector2 CornerOnScreen(Vector3 target, Vector3 corner) =>
        Field.WorldToScreenPoint((target + Transform.ToWorldVector(corner)).XY.WithZ(target.Z)).XY;

    private void Publish(Vector3 target)
    {
        _targetWorldPosition = target;
        NewPositionReady.Raise(target);
    }
}
