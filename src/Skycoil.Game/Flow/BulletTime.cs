namespace Skycoil.Game.Flow;

/// <summary>
/// The one owner of the time scale in battle: a short slow motion after a hit, and a full stop while a menu is open. It
/// is enabled only while a slow motion runs.
/// </summary>
public sealed class BulletTime : Component
{
    public float TargetTimeScale = 0.2f;

    /// <summary>Real seconds at the target scale.</summary>
    public float HoldTime = 0.5f;

    /// <summary>Real seconds back to full speed.</summary>
    public float RecoverTime = 0.5f;

    private float _fixedDeltaTime;
    private double _bulletTimeStart;
    private float _realtimeElapsed;
    private bool _paused;

    public static BulletTime? Instance { get; private set; }

    /// <summary>Starts the slow motion, or starts it again.</summary>
    public void Begin()
    {
        (_bulletTimeStart, _realtimeElapsed) = (Time.RealNow, 0f);
        Enabled = true;
    }

    public void Pause()
    {
        _paused = true;
        SetScale(0f);
    }

    /// <summary>A slow motion goes on from where it stopped.</summary>
    public void Resume()
    {
        _paused = false;
        if (Enabled)
            _bulletTimeStart = Time.RealNow - _realtimeElapsed;
        else
            SetScale(1f);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Enabled = false;
        _fixedDeltaTime = Time.PhysicsStep;
    }

    protected override void OnFrame()
    {
        if (_paused)
            return;

        _realtimeElapsed = (float)(Time.RealNow - _bulletTimeStart);
        Enabled = _realtimeElapsed < HoldTime + RecoverTime;
        var recovered = Scalar.InverseLerp(HoldTime, HoldTime + RecoverTime, _realtimeElapsed);
        SetScale(Enabled ? Scalar.Lerp(TargetTimeScale, 1f, recovered) : 1f);
    }

    /// <summary>The physics step shrinks with the scale, so that slow motion stays smooth.</summary>
    private void SetScale(float scale) => (Time.Scale, Time.PhysicsStep) = (scale, scale * _fixedDeltaTime);
}
