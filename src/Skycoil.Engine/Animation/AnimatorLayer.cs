/*
 * Runs one layer's states: it picks the state, moves its playhead, fades out the one before and
 * poses the objects. For each advance the Animator calls ChangeState, Advance, UndoPose, Pose and
 * MakeCalls, in that order. The old pose must be undone before the new one, or the clips would
 * build on their own last output.
 */
namespace Skycoil.Engine.Animation;

/// <summary>One state machine of an animator.</summary>
internal sealed class AnimatorLayer(Animator animator, int index)
{
    private State? _state;
    private Playhead? _playhead;
    private Playhead? _fading;
    private float _fadeLeft;
    /// <summary>
    /// Remembers which clips were posed, since _fading and _playhead may have changed by the time
    /// the pose is undone.
    /// </summary>
    private (Clip? Fading, Clip? Current) _posed;

    public List<State> States { get; } = [];

    public List<Transition> Transitions { get; } = [];

    public float Weight { get; set; } = 1;

    public StateInfo Current => new(_playhead?.Clip.Name ?? "", _playhead?.Laps ?? 0);

    public State? Find(NameHash name) => States.Find(state => state.Hash == name);

    /// <summary>
    /// A state that is already set is kept, so an animator that was only disabled resumes where it
    /// was.
    /// </summary>
    public void EnterFirstStateIfIdle()
    {
        if (_state is null && States is [var first, ..])
            Enter(first, 0, fade: false);
    }

    public void Enter(State next, float normalizedTime, bool fade)
    {
        var (left, leftAt) = (_state, Current);
        var playhead = new Playhead(next.Clip, normalizedTime * next.Clip.Length);
        _playhead?.IsStopped = true;
        // Re-entering the same state does not fade: a blended track holds just one found value, so
        // one clip cannot be posed twice at once.
        _fading = fade && next != left ? _playhead : null;
        _fadeLeft = animator.FadeSeconds;
        (_state, _playhead) = (next, playhead);

        left?.Behaviour?.OnStateExit(animator, leftAt, index);
        // The exit call above may itself have entered another state, which stops this playhead;
        // this state is then already replaced and is not announced.
        if (!playhead.IsStopped)
            next.Behaviour?.OnStateEnter(animator, Current, index);
    }

    /// <summary>
    /// Makes no exit call to the behaviour.
    /// </summary>
    public void Leave()
    {
        _playhead?.IsStopped = true;
        (_state, _playhead, _fading) = (null, null, null);
    }

    public void Advance(float seconds)
    {
        _playhead?.Advance(seconds);
        _fading?.Advance(seconds);
        _fadeLeft -= seconds;
        if (_fadeLeft <= 0)
            _fading = null;
    }

    /// <summary>Takes the first transition that is due, or else goes on to the state that follows an ended one.</summary>
    /// <returns>The trigger that was used, if any.</returns>
    public AnimatorParameter? ChangeState()
    {
        if (_state is not { } state)
            return null;

        foreach (var transition in Transitions)
        {
            if (!transition.IsDue(state.Clip.Name))
                continue;

            Enter(Require(transition.To), 0, fade: true);
            return transition.Trigger;
        }

        // A clip that has only just begun still owes its calls, however short it is.
        if (state.Then is { } next && _playhead is { HasEnded: true, HasAdvanced: true })
            Enter(Require(next), 0, fade: true);
        return null;
    }

    public void MakeCalls() => _playhead?.MakeCalls();

    public void Pose()
    {
        // With FadeSeconds 0.1 and 0.025 left, the old clip gets a share of 0.25 and the new one
        // 0.75. The check on _fadeLeft also avoids a division by zero when FadeSeconds is 0.
        var fadingShare = _fading is null || _fadeLeft <= 0 ? 0 : _fadeLeft / animator.FadeSeconds;
        _posed = (_fading?.Clip, _playhead?.Clip);
        _fading?.Clip.Apply(_fading.Position, Weight * fadingShare);
        _playhead?.Clip.Apply(_playhead.Position, Weight * (1 - fadingShare));
    }

    public void UndoPose()
    {
        // Reverses the order in Pose, so that each clip finds the value it wrote.
        _posed.Current?.Undo();
        _posed.Fading?.Undo();
        _posed = default;
    }

    private State Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"{animator} has no state \"{name}\" on layer {index}.");

    public sealed class State(Clip clip, string? then, IStateBehaviour? behaviour)
    {
        public Clip Clip => clip;

        public NameHash Hash { get; } = clip.Name;

        public string? Then => then;

        public IStateBehaviour? Behaviour => behaviour;
    }

    /// <summary>
    /// Without From it can be due in any state. Only a transition with a trigger may re-enter the
    /// state that is already playing.
    /// </summary>
    public sealed record Transition(string? From, string To, Func<bool> Condition, AnimatorParameter? Trigger)
    {
        // A condition that stays true would otherwise restart its state in every frame.
        public bool IsDue(string state) =>
            (From ?? state) == state && (Trigger is not null || To != state) && Condition();
    }
}
