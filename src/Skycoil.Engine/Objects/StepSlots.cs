using System.Runtime.CompilerServices;

namespace Skycoil.Engine.Objects;

/// <summary>One number for each of the three repeating steps, indexed by <see cref="Step"/>.</summary>
[InlineArray(3)]
internal struct StepSlots
{
    private int _first;
}
