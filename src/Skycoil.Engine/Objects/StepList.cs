namespace Skycoil.Engine.Objects;

/// <summary>The live components that override one repeating step, in the order of authoring.</summary>
internal sealed class StepList(Step step)
{
    /// <summary>A component's step reads its own fields and its pose.</summary>
    private const int ReadBytes = 192;
    private readonly Roster<Component> _components = new();

    public void Add(Component component)
    {
        if (!component.Steps.Has(step) || component.ListedIn.Has(step))
            return;

        component.ListedIn = component.ListedIn.With(step);
        _components.Add(component);
    }

    public void Remove(Component component)
    {
        if (!component.ListedIn.Has(step))
            return;

        component.ListedIn = component.ListedIn.Without(step);
        _components.Remove(component);
    }

    /// <summary>A component enabled during the pass waits for the next one.</summary>
    public void Run()
    {
        var count = _components.Members.Length;
        for (var i = 0; i < count; i++)
        {
            _components.FetchAhead(i, ReadBytes, ReadBytes);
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
}
