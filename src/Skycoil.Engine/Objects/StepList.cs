namespace Skycoil.Engine.Objects;

/// <summary>The live components that override one repeating step, in the order in which they were enabled.</summary>
internal sealed class StepList(Step step)
{
    private readonly List<Component?> _components = [];
    private int _gaps;

    public void Add(Component component)
    {
        if (!component.Steps.Has(step))
            return;

        _components.Add(component);
        component.Slots[(int)step] = _components.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)step];
        if (slot == 0)
            return;

        _components[slot - 1] = null;
        slot = 0;
        _gaps++;
    }

    /// <summary>A component enabled during the pass waits for the next one.</summary>
    public void Run()
    {
        CloseGaps();
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            if (_components[i] is not { } component)
                continue;

            try
            {
                if (step == Step.OnPhysicsStep)
                    component.CallPhysicsStep();
                else if (step == Step.OnFrame)
                    component.CallFrame();
                else
                    component.CallLateFrame();
            }
            catch (Exception exception)
            {
                Log.Error($"{component}.{step}: {exception}");
            }
        }
    }

    private void CloseGaps()
    {
        if (_gaps == 0)
            return;

        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not { } component)
                continue;

            _components[kept++] = component;
            component.Slots[(int)step] = kept;
        }

        _components.RemoveRange(kept, _components.Count - kept);
        _gaps = 0;
    }
}
