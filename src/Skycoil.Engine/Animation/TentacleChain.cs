namespace Skycoil.Engine.Animation;

/// <summary>
/// Lays its links end to end along its forward axis, bending about its up axis. Left alone it hangs drawn in and waves;
/// given a target it stretches out until its tip lies there.
/// </summary>
public sealed class TentacleChain : Component
{
    private const float UsualUpdateRate = 60f;

    /// <summary>The share of the way to its pose that a chain at full reaction speed covers in one update.</summary>
    private const float SharePerUpdate = 0.08f;

    /// <summary>Radians of the wave that lie along the chain at any moment.</summary>
    private const float WaveSpan = 5f;

    /// <summary>Children of the chain's object, from the root to the tip, each with its distance to the next.</summary>
    public required (Transform Joint, float Length)[] Links;

    /// <summary>Whether it reaches for <see cref="Target"/>.</summary>
    public bool Reaches;
    public Transform? Target;

    public bool Waves = true;

    /// <summary>Radians per second.</summary>
    public float WavingSpeed = 2f;

    /// <summary>Degrees to either side, at the tip.</summary>
    public float WavingRange = 30f;

    /// <summary>Updates per second, where 0 is the usual rate. With more it takes up a pose sooner.</summary>
    public float UpdateRate;

    /// <summary>From 0 to 1: how far every link gives up its own heading for that of the whole chain.</summary>
    public float Unification = 0.1f;

    /// <summary>From 0 to 1.</summary>
    public float ReactionSpeed = 0.6f;

    /// <summary>Degrees by which the tip is turned while it reaches for nothing.</summary>
    public float RestCurl;

    /// <summary>A factor on the links' lengths while it reaches for nothing.</summary>
    public float RestStretch = 1f;
    public float MostStretch = 1.5f;

    /// <summary>Radians. Neighbouring chains start apart, so as not to wave in step.</summary>
    public float WavePhase;

    private float[] _headings = [];

    /// <summary>The factor on the links' lengths at present.</summary>
    public float Stretch { get; private set; }

    public Vector3 Tip { get; private set; }

    protected override void OnEnabled()
    {
        _headings = new float[Links.Length];
        Approach(share: 1f);
    }

    protected override void OnFrame()
    {
        WavePhase += WavingSpeed * Time.Delta;
        var updates = (UpdateRate > 0 ? UpdateRate : UsualUpdateRate) * Time.Delta;
        Approach(1f - MathF.Pow(1f - SharePerUpdate * ReactionSpeed, updates));
    }

    private void Approach(float share)
    {
        var (bearing, curl, stretch) = WantedPose();
        Stretch = float.Lerp(Stretch, stretch, share);

        var place = Vector3.Zero;
        for (var i = 0; i < Links.Length; i++)
        {
            var along = (i + 1f) / Links.Length;
            var wave = Waves ? WavingRange * MathF.Sin(WavePhase - WaveSpan * along) : 0f;
            _headings[i] = float.Lerp(_headings[i], bearing + (curl + wave) * along * (1f - Unification), share);

            var (joint, length) = Links[i];
            joint.LocalPosition = place;
            joint.LocalRotation = Quaternion.Around(Vector3.Up, _headings[i]);
            place += joint.LocalRotation * Vector3.Forward * (length * Stretch);
        }

        Tip = Transform.ToWorldPoint(place);
    }

    private (float Bearing, float Curl, float Stretch) WantedPose()
    {
        if (!Reaches || !Target.IsAlive)
            return (0f, RestCurl, RestStretch);

        var length = 0f;
        foreach (var link in Links)
            length += link.Length;

        var way = Transform.ToLocalPoint(Target.Position);
        return (Vector3.Forward.SignedAngleTo(way, Vector3.Up), 0f, MathF.Min(way.Length() / length, MostStretch));
    }
}
