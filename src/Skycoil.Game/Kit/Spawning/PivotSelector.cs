namespace Skycoil.Game.Kit.Spawning;

/// <summary>Gives the pose of one of its pivots, or its own when the pivot is missing. It gives no parent.</summary>
public sealed class PivotSelector : SelectorBase, ISpawnPivotProvider
{
    public Transform?[] m_Pivots = [];

    public void GetPivot(out Vector3 position, out Quaternion rotation, out Transform? parent)
    {
        var pivot = NextPivot();
        (position, rotation, parent) = (pivot.Position, pivot.Rotation, null);
    }

    private Transform NextPivot()
    {
        if (m_Pivots.Length == 0)
        {
            Log.Error($"{SceneObject.Name}, pivot reference not found.");
            return Transform;
        }

        var pivot = m_Pivots[Advance(m_Pivots.Length)];
        if (pivot.IsAlive)
            return pivot;

        Log.Error($"{SceneObject.Name}, pivot reference on index[{index}] is null.");
        return Transform;
    }
}
