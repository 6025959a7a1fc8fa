using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Sets an animator's trigger, and waits until a state has been reached and has played far enough.</summary>
public sealed class SetTriggerAndWait : TargetTask<Animator>
{
    public Shared<string> paramaterName = "";
    public Shared<string> stateName = "";
    public Shared<int> layer = -1;

    /// <summary>How much of the state to wait for; 1 is all of it.</summary>
    public float startNormalizedTime;

    private NameHash _state;
    private bool _isTriggerSent;

    protected override string MissingWarning => "Animator is null";

    protected override void OnAwake() => _state = stateName.Value;

    protected override void OnFound(Animator animator)
    {
        if (!animator.HasState(_state, layer.Value))
            Log.Error($"Error: The Animator does not have the state {stateName.Value} on layer {layer.Value}");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _isTriggerSent = false;
    }

    protected override Outcome Act(Animator animator)
    {
        if (!_isTriggerSent)
            animator.SetTrigger(paramaterName.Value);
        _isTriggerSent = true;

        var state = animator.CurrentState(layer.Value);
        return SuccessOnce(state.Hash == _state && state.NormalizedTime >= startNormalizedTime);
    }
}
