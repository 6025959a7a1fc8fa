namespace Skycoil.Game.Battle.Patterns;

public sealed class EnemyLocusPointData
{
    public bool Is_Entry_Point;
    public bool Is_Exit_Point;

    /// <summary>x and y run from 0 to 1 across the play field; z is added to the field's distance.</summary>
    public Vector3 Pass_Through_Pos;

    /// <summary>Seconds. Only the differences within a segment count.</summary>
    public float Pass_Through_Time;
}
