using System.Runtime.InteropServices;

namespace Skycoil.Engine.Objects;

/// <summary>The live components that override one repeating step, in the order of authoring.</summary>
internal sealed class StepList(Step step)
{
    private static readonly Comparison<Component?> ByAuthoring = static (a, b) => a!.Ordinal.CompareTo(b!.Ordinal);

    private List<Component?> _components = [];
    private List<Component?> _merged = [];
    private int _gaps;

    /// <summary>The entries before this one are in order; those after it came back from being disabled.</summary>
    private int _ordered;

    public void Add(Component component)
    {
        if (!component.Steps.Has(step))
            return;

        // A new component comes last; one that returns from a pool must find its old place again.
        if (_ordered == _components.Count && (_ordered == 0 || _components[^1]?.Ordinal < component.Ordinal))
            _ordered++;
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
        Tidy();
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

    private void Tidy()
    {
        if (_gaps == 0 && _ordered == _components.Count)
            return;

        // Through spans: a list's own store checks the type of what it stores, which would visit every component.
        var components = CollectionsMarshal.AsSpan(_components);
        var (kept, keptInOrder) = (0, 0);
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is not { } component)
                continue;

            components[kept++] = component;
            if (i < _ordered)
                keptInOrder = kept;
        }

        _components.RemoveRange(kept, _components.Count - kept);
        if (keptInOrder < kept)
            MergeReturned(keptInOrder);

        components = CollectionsMarshal.AsSpan(_components);
        for (var i = 0; i < components.Length; i++)
            components[i]!.Slots[(int)step] = i + 1;
        (_gaps, _ordered) = (0, _components.Count);
    }

    /// <summary>Few return in a frame, so they are sorted apart and then merged with the rest in one pass.</summary>
    private void MergeReturned(int returnedFrom)
    {
        var components = CollectionsMarshal.AsSpan(_components);
        components[returnedFrom..].Sort(ByAuthoring);
        CollectionsMarshal.SetCount(_merged, components.Length);
        var merged = CollectionsMarshal.AsSpan(_merged);
        var (stayed, returned) = (0, returnedFrom);
        for (var i = 0; i < merged.Length; i++)
        {
            var takeReturned = stayed == returnedFrom
                || (returned < components.Length && components[returned]!.Ordinal < components[stayed]!.Ordinal);
            merged[i] = components[takeReturned ? returned++ : stayed++];
        }

        (_components, _merged) = (_merged, _components);
        _merged.Clear();
    }
}
