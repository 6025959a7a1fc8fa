namespace Skycoil.Game.Dragon;

/// <summary>Where the head has been sent, as evenly spaced samples, for the rest of the chain to follow.</summary>
internal sealed class SnakePath
{
    /// <summary>Samples behind the chain's end are forgotten this many at a time.</summary>
    private const int TrimBlock = 40;

    private readonly List<Vector3> _samples = [];
    private int _cursor;

    /// <summary>How far the last walk overshot. It counts for the next, so that errors don't add up.</summary>
    private float _carry;

    public void Restart(Vector3 oldest)
    {
        _samples.Clear();
        _samples.Add(oldest);
    }

    /// <summary>The exact end point always comes last.</summary>
    public void Append(Vector3 from, Vector3 to, float spacing)
    {
        var step = spacing / Vector3.Distance(from, to);
        for (var t = step; t < 1f; t += step)
            _samples.Add(Vector3.Lerp(from, to, t));
        _samples.Add(to);
    }

    public void StartWalk() => (_cursor, _carry) = (_samples.Count - 1, 0f);

    /// <summary>A walk that runs out of path stays on the oldest sample.</summary>
    public Vector3 WalkBack(float distance)
    {
        for (; _carry < distance && _cursor > 0; _cursor--)
            _carry += Vector3.Distance(_samples[_cursor], _samples[_cursor - 1]);
        if (_carry >= distance)
            _carry -= distance;
        return _samples[_cursor];
    }

    public void EndWalk()
    {
        if (_cursor > TrimBlock)
            _samples.RemoveRange(0, TrimBlock);
    }
}
