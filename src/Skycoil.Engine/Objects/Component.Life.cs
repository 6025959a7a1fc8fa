namespace Skycoil.Engine.Objects;

public abstract partial class Component
{
    private static long _lastOrdinal;

    private bool _authored;
    private bool _created;
    private bool _live;
    private bool _hadFirstFrame;
    private bool _dying;

    /// <summary>The repeating steps whose lists hold it.</summary>
    internal StepSet ListedIn;

    /// <summary>Rises in the order of authoring, which the repeating steps keep whenever a component is enabled.</summary>
    internal long Ordinal { get; private set; }

    internal StepSet Steps { get; private set; }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");

        SceneObject = sceneObject;
        Transform = sceneObject.Transform;
        Steps = StepSet.Of(GetType());
    }

    internal void Author()
    {
        if (_authored)
            return;

        _authored = true;
        Ordinal = ++_lastOrdinal;
        Run(Step.OnAuthored);
    }

    internal void Create()
    {
        if (_created || _dying || !SceneObject.IsActiveInHierarchy)
            return;

        _created = true;
        Run(Step.OnCreated);
    }

    /// <summary>
    /// Runs the enable or disable step if one is owed. Steps re-enter, so this compares states rather than trusting
    /// the change that led here.
    /// </summary>
    internal void Reconcile()
    {
        var live = _created && _enabled && !_dying && SceneObject.IsActiveInHierarchy;
        if (live == _live)
            return;

        _live = live;

        // Even one without a first-frame step queues, or it would overtake those authored before it that have one.
        if (!live)
            FrameSteps.Remove(this);
        else if (_hadFirstFrame)
            FrameSteps.Add(this);
        else
            FrameSteps.AwaitFirstFrame(this);

        Run(live ? Step.OnEnabled : Step.OnDisabled);
    }

    internal void RunFirstFrame()
    {
        if (!_live || _hadFirstFrame)
            return;

        _hadFirstFrame = true;
        FrameSteps.Add(this);
        Run(Step.OnFirstFrame);
    }

    internal void Notify(Step step)
    {
        if (_created && !_dying && SceneObject.IsActiveInHierarchy)
            Run(step);
    }

    internal void NotifyContact(Step step, Contact contact)
    {
        if (!_created || _dying || !SceneObject.IsActiveInHierarchy)
            return;

        try
        {
            if (step == Step.OnContact)
                OnContact(contact);
            else
                OnContactEnded(contact);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}.{step}: {exception}");
        }
    }

    internal virtual void LayerChanged() { }

    /// <summary>The object, which is active, has other parents now, or one of them has gained a body.</summary>
    internal virtual void AncestryChanged() { }

    internal void Die()
    {
        if (_dying)
            return;

        _dying = true;
        Reconcile();
        StopRoutines();
        if (_created)
            Run(Step.OnDestroyed);
        IsDestroyed = true;
    }

    // The repeating steps have no guard of their own: their list guards a whole pass.
    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    internal void CallPhysicsStep() => OnPhysicsStep();

    private void Run(Step step)
    {
        if (!Steps.Has(step))
            return;

        try
        {
            switch (step)
            {
                case Step.OnAuthored:
                    OnAuthored();
                    break;
                case Step.OnCreated:
                    OnCreated();
                    break;
                case Step.OnEnabled:
                    OnEnabled();
                    break;
                case Step.OnFirstFrame:
                    OnFirstFrame();
                    break;
                case Step.OnDisabled:
                    OnDisabled();
                    break;
                case Step.OnDestroyed:
                    OnDestroyed();
                    break;
                case Step.OnAppPaused:
                    OnAppPaused(App.IsPaused);
                    break;
                case Step.OnAppQuit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}.{step}: {exception}");
        }
    }
}
