namespace Skycoil.Engine.Animation;

/// <summary>One playing of a clip: how far it has come, and which calls it owes.</summary>
internal sealed class Playhead(Clip clip, double start)
{
    /// <summary>Fifty steps of 0.02 s must finish a clip of one second, in spite of rounding.</summary>
    private const double Tolerance = 1e-5;

    private double _elapsed = start;
    private double _calledUpTo = start - Tolerance;

    public Clip Clip => clip;

    /// <summary>Set when its owner lets go of it, which a call may make it do; no further call is made then.</summary>
    public bool IsStopped { get; set; }

    public bool HasAdvanced { get; private set; }

    /// <summary>It has reached the clip's end at least once.</summary>
    public bool HasEnded => _elapsed + Tolerance >= clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Position => (float)(Wraps ? _elapsed % clip.Length : HasEnded ? clip.Length : _elapsed);

    /// <summary>1 at the clip's end, and counting on from there.</summary>
    public float Laps => clip.Length > 0 ? (float)(_elapsed / clip.Length) : 1;

    private bool Wraps => clip.Loops && clip.Length > 0;

    public void Advance(float seconds)
    {
        _elapsed += seconds * Math.Max(clip.Speed, 0);
        HasAdvanced = true;
    }

    /// <summary>Makes the calls that were passed since the last time, lap by lap.</summary>
    public void MakeCalls()
    {
        var (after, upTo) = (_calledUpTo, _elapsed + Tolerance);
        _calledUpTo = upTo;
        var (firstLap, lastLap) = Wraps ? (Math.Max((int)(after / clip.Length), 0), (int)(upTo / clip.Length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count && !IsStopped; i++)
            {
                var due = (double)lap * clip.Length + clip.Events[i].Time;
                if (due > after && due <= upTo)
                    Log.Guard(clip.Events[i].Call);
            }
        }
    }
}
