namespace Skycoil.Engine.Animation;

/// <summary>Plays one of its clips at a time. A clip that ends or is stopped leaves its pose standing.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Animated
{
    private readonly List<Clip> _clips = [.. clips];
    private Playhead? _playhead;
    private Clip? _posed;

    /// <summary>The first is the one that <see cref="Play()"/> plays.</summary>
    public IReadOnlyList<Clip> Clips => _clips;

    /// <summary>Plays the first clip whenever it is enabled.</summary>
    public bool PlayOnEnabled { get; init; }

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Playing => _playhead?.Clip;

    /// <summary>Seconds into the playing clip. Setting it shows that moment at once, skipping earlier calls.</summary>
    public float Position
    {
        get => _playhead?.Position ?? 0;
        set
        {
            if (Playing is { } clip)
                Start(clip, value);
        }
    }

    public Clip? Find(string name) => _clips.Find(clip => clip.Name == name);

    public bool IsPlaying(string name) => Playing?.Name == name;

    /// <summary>Replaces a clip of the same name.</summary>
    public void Add(Clip clip)
    {
        Remove(clip.Name);
        _clips.Add(clip);
    }

    public void Remove(string name)
    {
        if (IsPlaying(name))
            Stop();
        _clips.RemoveAll(clip => clip.Name == name);
    }

    /// <inheritdoc cref="Play(string)"/>
    public bool Play() => _clips is [var first, ..] && Play(first.Name);

    /// <summary>Starts a clip from its beginning, in place of any other, and shows its first pose at once.</summary>
    /// <returns>False when there is no such clip.</returns>
    public bool Play(string name)
    {
        if (Find(name) is not { } clip)
            return false;

        Start(clip, 0);
        return true;
    }

    public void Stop()
    {
        _playhead?.IsStopped = true;
        _playhead = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void Advance(float seconds)
    {
        if (_playhead is not { } playhead)
            return;

        playhead.Advance(seconds);
        Pose(playhead);
        playhead.MakeCalls();
        if (playhead == _playhead && playhead.HasEnded && !playhead.Clip.Loops)
            Stop();
    }

    private void Start(Clip clip, float position)
    {
        Stop();
        _playhead = new Playhead(clip, position);
        Pose(_playhead);
    }

    private void Pose(Playhead playhead)
    {
        _posed?.Undo();
        _posed = playhead.Clip;
        _posed.Apply(playhead.Position, weight: 1);
    }
}
