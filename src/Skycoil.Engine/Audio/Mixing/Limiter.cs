namespace Skycoil.Engine.Audio.Mixing;

/// <summary>
/// Turns the mix down just before it would clip, and slowly up again. It holds one block back, so that it sees a peak
/// coming and never has to cut into one.
/// </summary>
internal sealed class Limiter
{
    public const int BlockFrames = 128;

    /// <summary>One decibel below full scale, which leaves room for the device's own resampling.</summary>
    private const float Ceiling = 0.89f;

    private const float RecoverySeconds = 0.25f;
    private const float RecoveryShare = BlockFrames / (RecoverySeconds * Mixdown.Rate);

    private readonly Vector2[] _held = new Vector2[BlockFrames];
    private float _heldLimit = 1;
    private float _gain = 1;

    /// <summary>Takes the next block, and puts the one before it in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        var peaks = new Vector2(Ceiling);
        foreach (var frame in block)
            peaks = Vector2.Max(peaks, Vector2.Abs(frame));

        var limit = Ceiling / Math.Max(peaks.X, peaks.Y);
        var gain = Math.Min(float.Lerp(_gain, 1, RecoveryShare), Math.Min(_heldLimit, limit));
        for (var i = 0; i < BlockFrames; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, gain, (float)i / BlockFrames), block[i]);

        (_gain, _heldLimit) = (gain, limit);
    }
}
