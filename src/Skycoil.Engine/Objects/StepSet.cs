/*
 * Keeps a set of steps as bits of an int, bit n for the step whose enum value is n. A type's set
 * is found by reflection on first request and then served from a static cache.
 */
using System.Reflection;

namespace Skycoil.Engine.Objects;

/// <summary>Some of a component's steps: those its class overrides, which alone cost it anything, or those it is listed for.</summary>
internal readonly struct StepSet(int bits)
{
    [SurvivesRuns]
    private static readonly Dictionary<Type, StepSet> ByType = [];

    public bool Has(Step step) => (bits & (1 << (int)step)) != 0;

    public StepSet With(Step step) => new(bits | 1 << (int)step);

    public StepSet Without(Step step) => new(bits & ~(1 << (int)step));

    public static StepSet Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var steps))
            ByType[type] = steps = new(Enum.GetValues<Step>().Where(Overrides).Sum(step => 1 << (int)step));
        return steps;

        bool Overrides(Step step)
        {
            const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
            var parameters = typeof(Component).GetMethod(step.ToString(), Protected)!.GetParameters();
            // Matching the parameter types too keeps out an overload that merely shares the step's
            // name.
            var method = type.GetMethod(step.ToString(), Protected, [.. parameters.Select(p => p.ParameterType)]);
            // An override inherited from a class in between counts too.
            return method!.DeclaringType != typeof(Component);
        }
    }
}
