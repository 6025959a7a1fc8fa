/*
 * Gives events one SetValue overload for each type they may pass, and all of them end in Set,
 * which looks the variable up by name and type and writes it. Nothing is cached, so the tree and
 * the name may change between calls.
 */
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;

namespace Skycoil.Game.Battle.Bosses;

/// <summary>Lets an event write a variable of a tree. A value of another type than the variable's is ignored.</summary>
public sealed class BehaviorSetVariables : Component
{
    public BehaviorTree? BehaviorTree;
    public string VariableName = "";

    public void SetValue(Curve? value) => Set(value);
    public void SetValue(Component? value) => Set(value);
    public void SetValue(bool value) => Set(value);
    public void SetValue(Collider? value) => Set(value);
    public void SetValue(Color value) => Set(value);
    /// <summary>
    /// The overload decides the type that is looked for: passing the whole number 3 picks the int
    /// overload, so a float variable stays as it was.
    /// </summary>
    public void SetValue(float value) => Set(value);
    public void SetValue(SceneObject? value) => Set(value);
    /// <summary>
    /// A list is looked up as exactly this list type, not as an array or a list of another element.
    /// </summary>
    public void SetValue(List<SceneObject> value) => Set(value);
    public void SetValue(int value) => Set(value);
    public void SetValue(LayerMask value) => Set(value);
    public void SetValue(Material value) => Set(value);
    public void SetValue(IDestructible? value) => Set(value);
    public void SetValue(List<IDestructible> value) => Set(value);
    public void SetValue(Quaternion value) => Set(value);
    public void SetValue(Rect value) => Set(value);
    public void SetValue(string value) => Set(value);
    public void SetValue(Transform? value) => Set(value);
    public void SetValue(List<Transform> value) => Set(value);
    public void SetValue(uint value) => Set(value);
    public void SetValue(Vector2 value) => Set(value);
    public void SetValue((int X, int Y) value) => Set(value);
    public void SetValue(Vector3 value) => Set(value);
    public void SetValue((int X, int Y, int Z) value) => Set(value);
    public void SetValue(Vector4 value) => Set(value);

    private void Set<T>(T value)
    {
        // Without a tree, or when the lookup finds nothing, the call does nothing and gives no
        // sign of it.
        if (BehaviorTree?.FindVariable<T>(VariableName) is { } variable)
            variable.Value = value;
    }
}
