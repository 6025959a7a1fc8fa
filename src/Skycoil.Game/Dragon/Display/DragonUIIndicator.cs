using Skycoil.Engine.Animation;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Display;

/// <summary>The small picture of one part in the interface. When the part is lost, it falls.</summary>
public class DragonUIIndicator : Widget
{
    /// <summary>While it is on, it shows the destroyed look. When left empty, the toggle on the same object.</summary>
    public Toggle? DestroyedToggle;

    private double? _startDropTime;
    private Curve? _dropCurve;

    public int HitPoint { get; private set; } = DragonLink.FullHitPoints;

    /// <param name="right">Whether the part faces right.</param>
    public virtual void Flip(bool right) { }

    public virtual void AsHead(int headId) { }

    public virtual void AsBody(int weaponId, int level) { }

    public virtual void AsTail(int tailId) { }

    public virtual void AsAugment(DragonPartType dragonPartType, int augmentId) { }

    public virtual void SetHitPoint(int value)
    {
        HitPoint = value;
        if (value == 0)
            Drop();
    }

    public virtual void UpdateAppearance() => DestroyedToggle?.IsOn = _startDropTime is not null || HitPoint == 0;

    /// <summary>On the unscaled clock, so that it keeps its pace in slow motion.</summary>
    public void Drop() => _startDropTime = Time.UnscaledNow;

    /// <param name="curve">The height, over the seconds since the drop began.</param>
    public void SetDropCurve(Curve curve) => _dropCurve = curve;

    protected override void OnAuthored() => DestroyedToggle ??= SceneObject.Get<Toggle>();

    protected override void OnFrame()
    {
        if (_dropCurve is not null && Time.UnscaledNow - _startDropTime is { } time && time <= _dropCurve.Duration)
            Box.AnchoredPosition = Box.AnchoredPosition with { Y = _dropCurve.Evaluate((float)time) };
    }
}
