namespace Skycoil.Engine.Animation;

/// <summary>A point of a curve and the slopes at which it arrives and leaves. An infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    public static implicit operator CurveKey((float Time, float Value) point) => new(point.Time, point.Value);
}
