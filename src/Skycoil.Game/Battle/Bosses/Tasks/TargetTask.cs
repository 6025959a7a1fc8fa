/*
 * Looks up a component when the task starts and hands it to the subclass's Act on each tick. The
 * result stays in Found and is looked up again only when the target object differs from the last
 * one, so OnFound runs once per change of target, not once per start.
 */
using Skycoil.Engine.Behaviours;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>An action on one component of one object. Without that component it warns and fails.</summary>
public abstract class TargetTask<T> : TreeTask where T : Component
{
    /// <summary>When left empty, the tree's own object.</summary>
    public Shared<SceneObject?> targetSceneObject = new(null);

    private SceneObject? _target;

    protected T? Found { get; private set; }

    protected virtual string MissingWarning => $"{typeof(T).Name} not found";

    protected abstract Outcome Act(T component);

    protected virtual void OnFound(T component) { }

    protected override void OnStart()
    {
        var target = targetSceneObject.Value ?? Tree.SceneObject;
        if (target == _target)
            return;

        _target = target;
        Found = target.Get<T>();
        if (Found is not null)
            OnFound(Found);
    }

    protected sealed override Outcome OnTick()
    {
        // Checked on each tick, because the component can be destroyed after OnStart found it.
        if (Found.IsAlive)
            return Act(Found);

        Log.Warning(MissingWarning);
        return Outcome.Failure;
    }

    protected static Outcome SuccessOnce(bool isDone) => isDone ? Outcome.Success : Outcome.Running;
}
