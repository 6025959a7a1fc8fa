/*
 * Evaluates a curve at a given time on each tick and copies the result to whichever variables are
 * set. The chosen component decides which of the vectors are written.
 */
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;

namespace Skycoil.Game.Battle.Bosses.Tasks;

/// <summary>Writes a curve's value into a number, and into one component of each vector that has it.</summary>
public sealed class EvaluateAnimationCurve : TreeTask
{
    public Shared<Curve?> animationCurve = new(null);
    public Shared<float> time = 0f;
    public Shared<float>? floatVariable = 0f;
    public StoreInVectorComponent storeInVectorComponent;
    public Shared<Vector2>? vector2Variable = Vector2.Zero;
    public Shared<Vector3>? vector3Variable = Vector3.Zero;
    public Shared<Vector4>? vector4Variable = Vector4.Zero;

    /// <summary>
    /// The order matters: the number of each name is used as the index of the vector element.
    /// </summary>
    public enum StoreInVectorComponent
    {
        X,
        Y,
        Z,
        W,
    }

    protected override Outcome OnTick()
    {
        // Without a curve the task fails before anything is written.
        if (animationCurve.Value?.Evaluate(time.Value) is not { } value)
            return Outcome.Failure;

        var index = (int)storeInVectorComponent;
        floatVariable?.Value = value;
        // Z is index 2, which a Vector2 lacks, so only the longer vectors are written; W reaches
        // the Vector4 alone.
        if (storeInVectorComponent <= StoreInVectorComponent.Y)
            vector2Variable?.Value = vector2Variable.Value.WithElement(index, value);
        if (storeInVectorComponent <= StoreInVectorComponent.Z)
            vector3Variable?.Value = vector3Variable.Value.WithElement(index, value);
        vector4Variable?.Value = vector4Variable.Value.WithElement(index, value);
        return Outcome.Success;
    }
}
