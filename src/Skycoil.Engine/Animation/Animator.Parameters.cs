/*
 * Keeps the animator's named values, which callers set and transition conditions read. Each is
 * found by name and kind together, and all kinds are stored as a double that the typed getters and
 * setters convert. A read of an undeclared value quietly gives 0 or false, while a write to one
 * logs a warning and changes nothing.
 */
namespace Skycoil.Engine.Animation;

public sealed partial class Animator
{
    private readonly List<AnimatorParameter> _parameters = [];

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>Declares a parameter for <see cref="When"/> to read. It starts at 0, or false.</summary>
    public Animator Parameter(string name, ParameterKind kind)
    {
        Declare(name, kind);
        return this;
    }

    public float GetFloat(NameHash name) => (float)Read(name, ParameterKind.Float);

    /// <summary>
    /// SetInt stored a whole number, so the cast drops no fraction.
    /// </summary>
    public int GetInt(NameHash name) => (int)Read(name, ParameterKind.Int);

    public bool GetBool(NameHash name) => Read(name, ParameterKind.Bool) != 0;

    public void SetFloat(NameHash name, float value) => Write(name, ParameterKind.Float, value);

    /// <summary>Moves toward the value, about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(NameHash name, float value, float dampTime, float deltaTime) =>
        SetFloat(name, dampTime > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaTime / dampTime)) : value);

    public void SetInt(NameHash name, int value) => Write(name, ParameterKind.Int, value);

    public void SetBool(NameHash name, bool value) => Write(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(NameHash name) => Write(name, ParameterKind.Trigger, 1);

    /// <summary>
    /// Withdraws a trigger that no transition has used yet.
    /// </summary>
    public void ResetTrigger(NameHash name) => Write(name, ParameterKind.Trigger, 0);

    /// <summary>
    /// Returns the known parameter if name and kind both match, so several transitions can hang on
    /// one trigger. The same name with another kind makes a second, separate parameter.
    /// </summary>
    private AnimatorParameter Declare(string name, ParameterKind kind)
    {
        if (FindParameter(name, kind) is { } known)
            return known;

        _parameters.Add(new AnimatorParameter(name, kind));
        return _parameters[^1];
    }

    private double Read(NameHash name, ParameterKind kind) => FindParameter(name, kind)?.Value ?? 0;

    private void Write(NameHash name, ParameterKind kind, double value)
    {
        if (FindParameter(name, kind) is { } parameter)
            parameter.Value = value;
        else
            Log.Warning($"{this} was given a {kind} parameter that it lacks.");
    }

    private AnimatorParameter? FindParameter(NameHash name, ParameterKind kind)
    {
        foreach (var parameter in _parameters)
        {
            if (parameter.Hash == name && parameter.Kind == kind)
                return parameter;
        }

        return null;
    }
}
