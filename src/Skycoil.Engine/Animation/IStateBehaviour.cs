namespace Skycoil.Engine.Animation;

/// <summary>Code that is attached to a state of an animator.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, StateInfo state, int layer);

    void OnStateExit(Animator animator, StateInfo state, int layer);
}
